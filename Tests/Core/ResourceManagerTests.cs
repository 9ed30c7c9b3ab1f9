/*
 * Checks who owns preloaded resources and how missing ones are reported. The content pack puts the
 * name Shared under two labels, and tests load through the task aggregator and then fetch by name.
 */
using Core.Runtime.ResourceStorage;

namespace Core.Tests;

public sealed class ResourceManagerTests : EngineTest
{
    private static readonly ResourceOwner Ui = new("Ui");
    private static readonly ResourceOwner Game = new("Game");

    private readonly ResourceManager _resources = new();

    public ResourceManagerTests() => Catalogue.Register(new Things());

    [Fact]
    public void TheLabelLoadedLastOwnsASharedName()
    {
        Run(token => _resources.PreloadResourcesByLabelAsync<Template>("First", Ui, token));
        Run(token => _resources.PreloadResourcesByLabelAsync<Template>("Second", Game, token));

        // Shared was loaded for Ui and then again for Game, which now owns it. Unloading Ui
        // therefore takes only Crate away.
        _resources.UnloadForOwner(Ui);
        Assert.Equal("Shared", _resources.LoadResourcePreloaded<Template>("Shared").Name);
        Assert.Throws<InvalidCastException>(() => _resources.LoadResourcePreloaded<Sprite>("Shared"));
        Assert.Equal("Can't found preloaded resource for Crate", FailureOfFetching("Crate"));

        _resources.UnloadForOwner(Game);
        Assert.Equal("Can't found preloaded resource for Shared", FailureOfFetching("Shared"));
    }

    [Fact]
    public void PreloadingByNameWantsExactlyOneAssetForEach()
    {
        // The repeated name counts once, so one Crate is found and the load succeeds.
        Run(token => _resources.PreloadResourcesAsync<Template>(["Crate", "Crate"], Ui, token));
        // Two assets bear this name, one under each label, and the load is refused with the
        // not-found message.
        Run(token => _resources.PreloadResourcesAsync<Template>(["Shared"], Ui, token));

        Assert.Single(_resources.LoadResourcesPreloaded<Template>(["Crate"]));
        Assert.Equal("Not found resource with id: Shared", Assert.Single(Failures).Message);
    }

    private string FailureOfFetching(string name) =>
        Assert.Throws<ResourceSystemException>(() => _resources.LoadResourcePreloaded<Template>(name)).Message;

    private void Run(Func<CancellationToken, Task> load)
    {
        // A failing load does not throw here: the aggregator passes it to the error handler, and
        // the test finds it in Failures.
        Tasks.LaunchTask(load);
        Host.Step();
    }

    private sealed class Things : ContentPack
    {
        protected override void Describe()
        {
            AddObject("First", "Crate", _ => { });
            AddObject("First", "Shared", _ => { });
            AddObject("Second", "Shared", _ => { });
        }
    }
}
