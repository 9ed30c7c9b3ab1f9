/*
 * Exercises the three nested scopes, where a lookup starts in one scope and goes outwards from
 * Scene to Game to Application. Consumer and its base class have one private injected field each,
 * bound in different scopes, so filling both needs the walk through the scopes and through the
 * class hierarchy.
 */
using Core.Runtime.DependencyInjection;

namespace Core.Tests;

public sealed class DependencyTests : EngineTest
{
    [Fact]
    public void InjectionFillsBaseClassesTooAndReachesBindingsMadeLaterInParents()
    {
        DependencyScope.Application.BindFactory(receiver => $"for {receiver?.Name}");
        DependencyScope.Game.BindTransient(() => new List<int>());
        var (first, second) = (new Consumer(), new Consumer());

        DependencyScope.Scene.Inject(first);
        DependencyScope.Scene.Inject(second);

        Assert.Equal("for Consumer", first.Label);
        Assert.NotSame(first.Numbers, second.Numbers);
        // Lookup never goes inwards: the list is bound in Game, so injecting from Application
        // cannot find it. The message must name the class and field.
        var unbound = Assert.Throws<InvalidOperationException>(() => DependencyScope.Application.Inject(first));
        Assert.Contains("Consumer._numbers", unbound.Message);
    }

    [Fact]
    public void ClearingTheSceneKeepsTheOuterScopesAndClearingAllKeepsNothing()
    {
        DependencyScope.Game.BindInstance("game");
        DependencyScope.Scene.BindInstance("scene");
        // Both scopes bind a string, and the nearer one wins until it is cleared.
        Assert.Equal("scene", DependencyScope.Scene.Resolve<string>());

        DependencyScope.ClearScene();
        Assert.Equal("game", DependencyScope.Scene.Resolve<string>());

        DependencyScope.Clear();
        Assert.Null(DependencyScope.Scene.TryResolve<string>());
    }

    private class ConsumerBase
    {
        /// <summary>
        /// Reflection on Consumer does not return private fields of its base, so the injector has
        /// to visit the base class itself.
        /// </summary>
        [Inject]
        private readonly string _label = null!;

        public string Label => _label;
    }

    private sealed class Consumer : ConsumerBase
    {
        [Inject]
        private readonly List<int> _numbers = null!;

        public List<int> Numbers => _numbers;
    }
}
