/*
 * Builds a RootState by hand, puts a RootStateController over it with made-up definitions, and
 * compares what the controller then reports. The first test looks at what construction alone does
 * to a save, depending on which tutorial lines it has completed. The second sends commands through
 * a CommandExecutor and reads the results back through the controller, which works on the same
 * RootState object that the test holds and changes between commands.
 */
using Games.Mireloom.Definitions;
using Games.Mireloom.UserState;
using Games.Mireloom.UserState.Controller;
using Games.Mireloom.UserState.State;

namespace Games.Tests.Mireloom;

/// <summary>The saved state's rules, on a small set of definitions and without the application.</summary>
public sealed class MireloomStateTests
{
    /// <summary>
    /// The block amount of 2 and the rate of 0.5 for a W block are behind the sums expected below.
    /// </summary>
    private static DefinitionsHolder Defs() =>
        new()
        {
            Locations = new() { Locations = [new() { Scene = "A" }, new() { Scene = "B" }] },
            CurrencyBlocks = new() { CurrencyBlocks = { ["CurrencyBlockCash"] = new() { Amount = 2 } } },
            Facilities = new()
            {
                TrashFacility = new() { ExchangeRates = [new() { WasteBlockId = "W", ExchangeRate = 0.5f }] },
            },
        };

    private static RootState Saved(float cash, params string[] completedLines)
    {
        var state = new RootState();
        state.Progress.PrologueCompleted = true;
        state.Progress.Location.Facilities.TrashFacility.Cash = cash;
        state.Progress.Location.Puddles[Guid.Empty] = new() { ItemsDestroyed = 3 };
        foreach (var line in completedLines)
            state.Tutorials.TutorialStates[line] = new() { Completed = true };
        return state;
    }

    /// <summary>
    /// The saved 7.9 of cash makes 3 whole blocks of 2, and only the last row, with FirstUpgrade
    /// completed, expects them and the 3 destroyed items to survive.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false, 0, 0)]
    [InlineData(new[] { "Prologue" }, true, 0, 0)]
    [InlineData(new[] { "Prologue", "FirstUpgrade" }, true, 3, 3)]
    public void ASaveWithoutTutorialsStartsAnewAndTheFirstLocationIsClearedUntilTheFirstUpgrade(
        string[] lines,
        bool kept,
        int blocks,
        int destroyed
    )
    {
        var root = new RootStateController(Defs(), Saved(7.9f, lines));
        Assert.Equal(kept, root.Progress.PrologueCompleted);
        if (!kept)
            return;
        var location = root.Progress.LocationController;
        Assert.Equal(
            (blocks, destroyed),
            (location.Facilities.TrashFacility.TotalBlocks, location.Puddles.GetItemsDestroyed(Guid.Empty))
        );
    }

    [Fact]
    public void FacilitiesPayWholeBlocksAndAMoveOnPaysTheWholePartsOfAllTheirCash()
    {
        var state = Saved(2.5f, "Prologue", "FirstUpgrade");
        var root = new RootStateController(Defs(), state);
        var executor = new CommandExecutor(root, new Storage());
        executor.ExecuteRegisterNewAssistantMoverFacilityCommand("2");
        executor.ExecuteDepositWasteBlockToAssistantMoverFacilityCommand("2", "W");
        // Overwrites what the deposit earned, so that the sum below starts from a known figure.
        state.Progress.Location.Facilities.AssistantMoverFacilities["2"].Cash = 1.75f;
        var trash = root.Progress.LocationController.Facilities.TrashFacility;
        Assert.Equal((1, true), (trash.TotalBlocks, trash.CanTakeCash));

        // 2.5 in the depot, 1.75 at the helper and 0.5 for the W block handed in come to 4.75, of
        // which 4 is paid.
        executor.ExecuteChangeLocationCommand(new() { ["W"] = 1 });
        Assert.Equal(4, root.Inventory.GetAmount("Cash"));
        Assert.Equal(1, root.Progress.LocationIndex);
        Assert.Equal("B", root.Progress.CurrLocationDef.Scene);
        // B is the last location, so the next one wraps round to A.
        Assert.Equal("A", root.Progress.NextLocationDef.Scene);
        Assert.Throws<InvalidOperationException>(executor.ExecuteTakeCashFromTrashFacilityCommand);
    }

    private sealed class Storage : IUserStateStorage<RootState>
    {
        public RootState? Load() => null;

        public void Save(RootState userState) { }
    }
}
