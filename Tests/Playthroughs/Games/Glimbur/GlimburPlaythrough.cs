using Games.Glimbur.Game.Logic;

namespace Playthroughs.Glimbur;

/// <summary>
/// Watches the opening's close-up of the defender and the monsters' arrival, then taps the tile under the weakest
/// monster, turn after turn, until one sinks with its tile; then taps patches with no monster on them, so that the
/// others march on over the snowballs' places until one reaches the flag.
/// </summary>
public sealed class GlimburPlaythrough : Playthrough
{
    private WavesLogic Waves => Player.Game<WavesLogic>();
    private CharactersLogic Monsters => Player.Game<CharactersLogic>();
    private HexFieldLogic Field => Player.Game<HexFieldLogic>();

    /// <summary>The nearest tile whose patch has no monster on it: a tap there hurts none, and every monster hops.</summary>
    private Vector2Int Harmless()
    {
        var data = Field.Data;
        for (var x = data.GetLength(0) - 1; x >= 0; x--)
        for (var y = 0; y < data.GetLength(1); y++)
            if (
                data[x, y] is { Type: not null, OccupyReason: OccupyReason.None }
                && Field
                    .FindAllWithTheSameType(new(x, y))
                    .All(entry => data[entry.Position.X, entry.Position.Y].OccupyReason == OccupyReason.None)
            )
                return new(x, y);
        throw new InvalidOperationException("no tile without a monster");
    }

    protected override void Play()
    {
        // A first start's opening plays above the privacy card: the welcome shows the close-up of the defender.
        Player.Wait(1.8f);
        Player.AcceptPrivacyPolicy();
        Player.Wait(0.6f);
        Player.Picture("defender");
        Player.WaitUntil(() => Monsters.LiveCharacters > 0, "the monsters arrive");
        Player.WaitUntil(() => !Waves.IsBusy, "the opening ends");
        Player.Picture("wave");
        var arrived = Monsters.LiveCharacters;

        for (var turn = 1; Monsters.LiveCharacters == arrived; turn++)
        {
            Assert.True(turn <= 6, "a monster sinks within a few turns");
            var target = Monsters.Characters.MinBy(monster => monster.Health)!;
            var doomed = target.Health == 1;
            Player.Click(Player.ScreenPoint(target.Behaviour.Transform.Position));
            Assert.True(Waves.IsBusy, "the tap starts a turn");
            Player.Wait(0.5f);
            if (doomed)
                Player.Picture("sinking");
            Player.WaitUntil(() => !Waves.IsBusy, "the turn ends");
        }
        Player.Picture("sunk");
        Assert.Equal(arrived - 1, Monsters.LiveCharacters);

        var flag = Field.GetDefenderPlace();
        for (var turn = 1; !Monsters.Characters.Any(monster => monster.Position == flag); turn++)
        {
            Assert.True(turn <= 10, "a monster reaches the flag");
            Player.Click(Player.ScreenPoint(Field.Data[Harmless().X, Harmless().Y].Behaviour!.Transform.Position));
            Player.WaitUntil(() => !Waves.IsBusy, "the turn ends");
        }
        Player.Picture("flag");
        Assert.Equal(arrived - 1, Monsters.LiveCharacters);
        Assert.True(Player.Sees("Wave 1"), "the screen's labels keep their texts");
        Assert.Equal(["ConfirmPrivacyPolicy"], Player.Analytics);
    }
}
