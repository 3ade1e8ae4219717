namespace Brindlecut.Gui;

/// <summary>The one check both state factories make of a configuration that a state cannot be built without.</summary>
internal static class FactoryConfiguration
{
    // A state built from nothing would be half made; a caller that omits the configuration misuses the factory.
    public static T Required<T>(Enum zType, object? zConfiguration) where T : class =>
        zConfiguration as T ?? throw new ArgumentException(
            $"{zType} needs a {typeof(T).Name}; got {(zConfiguration == null ? "none" : zConfiguration.GetType().Name)}.", nameof(zConfiguration));
}
