namespace Brindlecut.Engine.Serialization;

/// <summary>A written table of declared field order; see <see cref="JsonFieldOrderAttribute"/>.</summary>
public interface IJsonFieldOrder
{
    /// <summary>The public instance fields <paramref name="zType"/> itself declares, in declaration order; none for a class not listed.</summary>
    string[]? DeclaredFields(Type zType);
}
