/*
 * Checks the reflection helpers that look up types by name, list the types derived from a base,
 * and hand an object back as an interface. They search the game's own assembly or that of the base
 * type, so the tests use a listener class from the test assembly as the counterexample.
 */
using Vexlor;

namespace Game.Tests.framework.util;

public class AssemblyExtensionTests
{
    private sealed class OutsideListener : IAnalyticsListener
    {
        public void SendEvent(string eventName, string eventKey, string value) { }
    }

    [Fact]
    public void Types_are_found_by_full_name_in_the_games_module()
    {
        Assert.Same(typeof(GlobalMethod).Assembly, AssemblyExtension.DefaultAssembly);
        Assert.Equal(typeof(GameConfig), AssemblyExtension.GetDefaultAssemblyType("Vexlor.GameConfig"));
        // GlobalMethod has no namespace, so its bare name is its full name; GameConfig is not
        // found without its "Vexlor." prefix.
        Assert.Equal(typeof(GlobalMethod), AssemblyExtension.GetDefaultAssemblyType("GlobalMethod"));
        Assert.Null(AssemblyExtension.GetDefaultAssemblyType("GameConfig"));
        Assert.Null(AssemblyExtension.GetAssembly("Game"));
        // An unknown assembly gives null here, not an empty list, so callers have to check before
        // looping.
        Assert.Null(AssemblyExtension.GetTypeList("Game"));
    }

    [Fact]
    public void Derived_classes_and_interfaces_come_from_the_base_types_module()
    {
        var classes = AssemblyExtension.GetInheritClass<IAnalyticsListener>();
        Assert.Contains(typeof(AnalyticsFileSink), classes);
        Assert.DoesNotContain(typeof(OutsideListener), classes);
        Assert.All(classes, t => Assert.True(t.IsClass && typeof(IAnalyticsListener).IsAssignableFrom(t)));

        // The base type itself is part of the result, for a class as for an interface. The
        // interface query on a class gives an empty list.
        Assert.Equal(new[] { typeof(GameConfig) }, AssemblyExtension.GetInheritClass<GameConfig>());
        Assert.Contains(typeof(IAnalyticsListener), AssemblyExtension.GetAllInheritInterFace<IAnalyticsListener>());
        Assert.Empty(AssemblyExtension.GetAllInheritInterFace<GameConfig>());
    }

    [Fact]
    public void An_instance_is_given_as_the_interface_only_when_its_class_is_one_of_the_games()
    {
        var sink = new AnalyticsFileSink("kit", Path.Combine(Path.GetTempPath(), "unused.jsonl"));
        Assert.Same(sink, AssemblyExtension.GetInterFaceInstance<object, IAnalyticsListener>(sink));
        // Implements the interface, yet null comes back because its class lives in the test
        // assembly. The string fails for not implementing it, and null input gives null.
        Assert.Null(AssemblyExtension.GetInterFaceInstance<object, IAnalyticsListener>(new OutsideListener()));
        Assert.Null(AssemblyExtension.GetInterFaceInstance<object, IAnalyticsListener>("text"));
        Assert.Null(AssemblyExtension.GetInterFaceInstance<object?, IAnalyticsListener>(null));
    }
}
