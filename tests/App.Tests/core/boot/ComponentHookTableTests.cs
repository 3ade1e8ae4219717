using System.Text;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Tests.core.boot;

/// <summary>
/// The frame hooks declared for each component type spare reflection at start; the table written at
/// build must be what reflection finds for every component type the app and the engine hold, written
/// as it was written by hand.
/// </summary>
public class ComponentHookTableTests
{
    [Fact]
    public void The_table_gives_every_component_type_the_hooks_reflection_finds() =>
        Assert.Equal(Render(ComponentTypes()), GeneratedSource.Of("ComponentHookTable.g.cs"));

    [Theory]
    [InlineData(typeof(string), FrameHooks.UPDATE)]
    [InlineData(typeof(AppAwake), 8)]
    public void Declaring_a_type_that_is_no_component_or_bits_that_are_no_hooks_is_refused(Type zType, int zHooks) =>
        Assert.Throws<ArgumentException>(() => FrameHooks.Declare([(zType, zHooks)]));

    // every component type the table can name: concrete, closed, and reachable from the app's code
    private static IEnumerable<Type> ComponentTypes() =>
        new[] { typeof(AppMasterScene).Assembly, typeof(SceneComponent).Assembly }
            .SelectMany(a => a.GetTypes())
            .Where(t => typeof(SceneComponent).IsAssignableFrom(t) && !t.IsAbstract && !t.ContainsGenericParameters && Reachable(t));

    // whether generated code of the app can name the type
    internal static bool Reachable(Type zType)
    {
        bool ownAssembly = zType.Assembly == typeof(AppMasterScene).Assembly;
        for (Type? type = zType; type != null; type = type.DeclaringType)
        {
            bool reachable = type.IsNested
                ? type.IsNestedPublic || (ownAssembly && (type.IsNestedAssembly || type.IsNestedFamORAssem))
                : type.IsPublic || ownAssembly;
            if (!reachable)
                return false;
        }
        return true;
    }

    private static string Render(IEnumerable<Type> zTypes)
    {
        var text = new StringBuilder();
        text.Append(StateTypeTableTests.GENERATED_HEADER);
        text.Append("using Brindlecut.Engine.Scenes;\n\n");
        text.Append("namespace Brindlecut.Core;\n\n");
        text.Append("/// <summary>The frame hooks of every component type, declared so that start needs no reflection for them; written at build from the component classes.</summary>\n");
        text.Append("internal static class ComponentHookTable\n{\n");
        text.Append("    public static void Declare() => FrameHooks.Declare(\n    [\n");
        foreach (var (name, hooks) in zTypes.Select(t => (StateTypeTableTests.CSharpName(t), FrameHooks.Reflected(t))).OrderBy(e => e.Item1, StringComparer.Ordinal))
            text.Append("        (typeof(").Append(name).Append("), ").Append(HookNames(hooks)).Append("),\n");
        text.Append("    ]);\n}\n");
        return text.ToString();
    }

    private static string HookNames(int zHooks)
    {
        var names = new List<string>();
        if ((zHooks & FrameHooks.UPDATE) != 0)
            names.Add("FrameHooks.UPDATE");
        if ((zHooks & FrameHooks.LATE_UPDATE) != 0)
            names.Add("FrameHooks.LATE_UPDATE");
        if ((zHooks & FrameHooks.BEFORE_RENDER) != 0)
            names.Add("FrameHooks.BEFORE_RENDER");
        return names.Count == 0 ? "0" : string.Join(" | ", names);
    }
}
