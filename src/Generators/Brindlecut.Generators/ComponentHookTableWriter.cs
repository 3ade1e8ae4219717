/*
 * Builds the source of a ComponentHookTable class whose Declare method passes FrameHooks.Declare
 * one pair per component type: the type and its hook flags. Write picks the types through
 * AppTypes, HooksOf folds the hooks found along a type's base chain into one integer, and
 * HookNames turns that integer into constant names for the emitted line. It works on compile-time
 * symbols alone and keeps no state between calls.
 */
using System.Text;
using Microsoft.CodeAnalysis;

namespace Brindlecut.Generators;

/// <summary>
/// The table of the frame hooks each component type overrides, so that starting a component needs
/// no lookup by reflection: every concrete, closed component type of the app and the engine that
/// the app's code can name.
/// </summary>
internal static class ComponentHookTableWriter
{
    /// <summary>
    /// One bit per hook, so that finds along a base chain join with OR. The emitted code names
    /// FrameHooks constants, so these values matter only in this class.
    /// </summary>
    private const int UPDATE = 1;
    private const int LATE_UPDATE = 2;
    private const int BEFORE_RENDER = 4;

    public static string Write(AppTypes zTypes, CancellationToken zCancel)
    {
        // The emitted typeof must compile inside the app, hence the tests for closed and reachable
        // types; the ordinal sort makes the text independent of discovery order.
        var components = AppTypes.TypesOf(zTypes.App).Concat(AppTypes.TypesOf(zTypes.Engine))
            .Where(t => AppTypes.DerivesFrom(t, zTypes.SceneComponent) && !t.IsAbstract && !AppTypes.ContainsTypeParameters(t) && zTypes.Reachable(t))
            .Select(t => (Name: TypeNames.CSharpName(t), Hooks: HooksOf(t, zTypes.SceneComponent)))
            .OrderBy(e => e.Name, StringComparer.Ordinal);
        var text = new StringBuilder();
        text.Append(StateTablesGenerator.HEADER);
        text.Append("using Brindlecut.Engine.Scenes;\n\n");
        text.Append("namespace Brindlecut.Core;\n\n");
        text.Append("/// <summary>The frame hooks of every component type, declared so that start needs no reflection for them; written at build from the component classes.</summary>\n");
        text.Append("internal static class ComponentHookTable\n{\n");
        text.Append("    public static void Declare() => FrameHooks.Declare(\n    [\n");
        foreach (var (name, hooks) in components)
        {
            zCancel.ThrowIfCancellationRequested();
            text.Append("        (typeof(").Append(name).Append("), ").Append(HookNames(hooks)).Append("),\n");
        }
        text.Append("    ]);\n}\n");
        return text.ToString();
    }

    // The hooks the type, or a base below the component class, overrides.
    private static int HooksOf(INamedTypeSymbol zType, INamedTypeSymbol zComponent)
    {
        int hooks = 0;
        // A hook overridden midway counts for subclasses: if A overrides Update and B : A
        // overrides LateUpdate, B gets 1 | 2 = 3. The walk stops before the component class, whose
        // own declarations would pass the root test in Overrides.
        for (INamedTypeSymbol? type = zType; type != null; type = BaseBelow(type, zComponent))
        {
            hooks |= Overrides(type, "Update", zComponent) ? UPDATE : 0;
            hooks |= Overrides(type, "LateUpdate", zComponent) ? LATE_UPDATE : 0;
            hooks |= Overrides(type, "OnBeforeRender", zComponent) ? BEFORE_RENDER : 0;
        }
        return hooks;
    }

    private static INamedTypeSymbol? BaseBelow(INamedTypeSymbol zType, INamedTypeSymbol zComponent) =>
        zType.BaseType is { } baseType && !SymbolEqualityComparer.Default.Equals(baseType.OriginalDefinition, zComponent) ? baseType : null;

    // A declared, parameterless instance method of the name whose first declaration is the component class's.
    private static bool Overrides(INamedTypeSymbol zType, string zName, INamedTypeSymbol zComponent)
    {
        foreach (var method in zType.GetMembers(zName).OfType<IMethodSymbol>())
        {
            if (method.IsStatic || method.Parameters.Length != 0 || method.MethodKind != MethodKind.Ordinary)
                continue;
            if (!method.IsVirtual && !method.IsOverride && !method.IsAbstract)
                return false;
            // A new virtual method that merely shares the hook's name has its root in the class
            // that introduced it, so comparing the root's class tells it from a real override.
            var root = method;
            while (root.OverriddenMethod != null)
                root = root.OverriddenMethod;
            return SymbolEqualityComparer.Default.Equals(root.ContainingType.OriginalDefinition, zComponent);
        }
        return false;
    }

    private static string HookNames(int zHooks)
    {
        var names = new List<string>();
        if ((zHooks & UPDATE) != 0)
            names.Add("FrameHooks.UPDATE");
        if ((zHooks & LATE_UPDATE) != 0)
            names.Add("FrameHooks.LATE_UPDATE");
        if ((zHooks & BEFORE_RENDER) != 0)
            names.Add("FrameHooks.BEFORE_RENDER");
        // 3 gives "FrameHooks.UPDATE | FrameHooks.LATE_UPDATE"; a type without hooks stays listed,
        // with 0.
        return names.Count == 0 ? "0" : string.Join(" | ", names);
    }
}
