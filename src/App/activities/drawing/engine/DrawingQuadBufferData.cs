namespace Brindlecut.Activities;

/// <summary>One buffered stamp of the current stroke and whether it was handed to the stamp mesh.</summary>
public struct DrawingQuadBufferData
{
    public QuadStack.DrawQuad Quad;
    public bool Drawn;

    public DrawingQuadBufferData(QuadStack.DrawQuad zQuad)
    {
        Quad = zQuad;
        Drawn = false;
    }
}
