/*
 * Drives a game with random input drawn from one seeded generator, so the order and number of
 * draws are part of what a seed repeats. Play spends a time budget on single actions, each from
 * Act or, in a rough run, now and then from Abuse, and steps some frames after each. Abuse
 * restarts, resizes or hands a console command to Run, which fills its arguments through Argument.
 * Soak wraps a rough run with its own player and a final reopening.
 */
namespace Playthroughs;

/// <summary>Opens a game and plays it at random: presses, drags, second fingers, keys and pauses. A seed repeats it exactly.</summary>
public sealed class Monkey
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key <= Key.Space)];

    private readonly Player _player;
    private readonly string _gameId;
    private readonly Random _random;
    /// <summary>
    /// Filled before the constructor body opens the game, so it holds just the commands known by
    /// then; GameCommands relies on that to tell which came later.
    /// </summary>
    private readonly HashSet<string> _shellCommands = [.. DebugCommands.All.Select(command => command.Name)];

    public Monkey(Player player, string gameId, int seed)
    {
        (_player, _gameId, _random) = (player, gameId, new Random(seed));
        player.Open(gameId);
    }

    public List<DebugCommand> GameCommands =>
        [.. DebugCommands.All.Where(command => !_shellCommands.Contains(command.Name))];

    private Vector2 Anywhere => _player.ScreenShare(_random.NextSingle(), _random.NextSingle());

    /// <summary>One long, rough run at a frame rate that the seed picks, after which the save must still load.</summary>
    public static void Soak(string gameId, int seed, float seconds)
    {
        // The seed also picks the frame rate: seed 7 gives 7 % 3 = 1, so 60 frames a second.
        using var player = new Player(new HeadlessHost(seed) { FrameTime = 1f / ((int[])[30, 60, 144])[seed % 3] });
        new Monkey(player, gameId, seed).Play(seconds, isRough: true);
        player.Reopen();
        player.Wait(1);
    }

    /// <param name="isRough">Whether it also runs console commands, resizes the window and restarts.</param>
    public void Play(float seconds, bool isRough = false)
    {
        for (var left = seconds; left > 0; )
        {
            var start = Clock.RealNow;
            // A game's own button may have restarted the application.
            if (_player.Sees<ScreenSystemLogin>())
                _player.Open(_gameId);
            else if (isRough && _random.Next(25) == 0)
                Abuse();
            else
                Act();
            _player.Step(1 + _random.Next(12));
            // The budget shrinks by the clock, not by the number of actions; a clock that went
            // backwards counts as zero instead of adding time.
            left -= MathF.Max(Clock.RealNow - start, 0);
        }
    }

    /// <summary>Runs a command with random arguments. It may refuse them, but must not break on them.</summary>
    public void Run(DebugCommand command)
    {
        var line = string.Join(
            ' ',
            command.Parameters.Select(parameter => Argument(parameter.ParameterType)).Prepend(command.Name)
        );
        var result = DebugCommands.Execute(line);
        // A refused command passes; just a result marked as a fault fails, and the message carries
        // the whole line so it can be run again.
        Assert.False(result.IsFault, $"{line}: {result.Message}");
        _player.Step();
    }

    public void RestartToPicker()
    {
        _player.Step(10);
        DebugCommands.Execute("Restart");
        _player.Step(10);
        _player.WaitForPicker();
        _player.Wait(0.5f);
    }

    private void Act()
    {
        // Draws 0 to 2 click anywhere and 3 to 5 click a pointer handler. With no handler, 3 to 5
        // fall through to the drag, which otherwise takes 6 to 8.
        switch (_random.Next(12))
        {
            case < 3:
                _player.Click(Anywhere);
                break;
            case < 6 when Stage.FindAll<IPointerHandler>() is { Count: > 0 } handlers:
                _player.Click(_player.ScreenPoint(((Component)handlers[_random.Next(handlers.Count)]).Transform));
                break;
            case < 9:
                _player.Drag(Anywhere, Anywhere, _random.NextSingle() * 1.5f);
                break;
            case 9:
                // Finger 1 stays down for the whole drag, and is lifted at a new random point.
                InputQueue.FingerDown(1, Anywhere);
                _player.Drag(Anywhere, Anywhere);
                InputQueue.FingerUp(1, Anywhere);
                break;
            case 10:
                _player.PressKey(_random.Next(4) == 0 ? Key.Escape : Keys[_random.Next(Keys.Length)]);
                break;
            default:
                // The secondary button is held across the pause and resume, so the game meets both
                // in the middle of a press.
                InputQueue.SecondaryButton(true);
                FrameLoop.SetPaused(true);
                FrameLoop.SetPaused(false);
                _player.MoveTo(Anywhere, 0.1f);
                InputQueue.SecondaryButton(false);
                break;
        }
    }

    private void Abuse()
    {
        // Draws 2 and 3 resize, and 4 to 9 run a command, or do nothing if the game added none.
        switch (_random.Next(10))
        {
            case 0:
                RestartToPicker();
                break;
            case 1:
                _player.Reopen();
                break;
            case < 4:
                PlayArea.FitInto(_random.Next(200, 2000), _random.Next(320, 2000));
                break;
            case var _ when GameCommands is { Count: > 0 } commands:
                Run(commands[_random.Next(commands.Count)]);
                break;
        }
    }

    /// <summary>
    /// Types other than bool and enum get a whole number: three times in four from -1 to 3,
    /// otherwise from -3 to 999.
    /// </summary>
    private string Argument(Type type) =>
        type == typeof(bool) ? $"{_random.Next(2) == 0}"
        : type.IsEnum ? Enum.GetNames(type)[_random.Next(Enum.GetNames(type).Length)]
        : $"{(_random.Next(4) == 0 ? _random.Next(-3, 1000) : _random.Next(-1, 4))}";
}
