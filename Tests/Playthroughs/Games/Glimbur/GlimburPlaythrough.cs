using Games.Glimbur.Game.Logic;

namespace Playthroughs.Glimbur;

/// <summary>
/// Watches the opening's close-up of the defender and the monsters' arrival, then taps the tile under the weakest
/// monster, turn after turn, until one sinks with its tile.
/// </summary>
public sealed class GlimburPlaythrough : Playthrough
{
    private WavesLogic Waves => Player.Game<WavesLogic>();
    private CharactersLogic Monsters => Player.Game<CharactersLogic>();

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(2.4f);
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
        Assert.True(Player.Sees("Wave 1"), "the screen's labels keep their texts");
        Assert.Equal(["ConfirmPrivacyPolicy"], Player.Analytics);
    }
}
