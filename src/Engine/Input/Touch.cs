using System.Numerics;

namespace Brindlecut.Engine.Input;

/// <summary>One finger on the screen during one frame; positions in screen pixels, (0, 0) bottom-left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase, int TapCount = 1, float DeltaTime = 0f);
