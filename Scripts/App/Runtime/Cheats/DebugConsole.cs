using Engine.Debugging;

namespace App.Runtime.Cheats;

/// <summary>
/// The window in which debug commands are typed. F1 or the backquote key opens and closes it, and the up and down keys
/// walk through what was typed before. It also shows the engine's warnings and errors.
/// </summary>
internal sealed class DebugConsole(SceneObject window, TextField input, ConsoleOutput output, Button list, Button close)
    : Component
{
    private readonly List<string> _history = [];
    private int _historyIndex;

    protected override void OnWake()
    {
        Object.IsKeptAcrossScenes = true;
        Keyboard.KeyPressed += HandleKey;
        EngineLog.MessageLogged += HandleLogMessage;
        input.Submitted += Submit;
        input.ValueChanged += DropBackquote;
        list.Clicked += ListCommands;
        close.Clicked += () => SetOpen(false);
        output.Print("Type a command, or \"help\" to list them.", ConsoleLine.Answer);
    }

    protected override void OnDestroy()
    {
        Keyboard.KeyPressed -= HandleKey;
        EngineLog.MessageLogged -= HandleLogMessage;
    }

    // A click beside the field takes the focus away, and there is nowhere else to type.
    protected override void OnFrame()
    {
        if (window.IsActive)
            Keyboard.Focus = input;
    }

    private void SetOpen(bool open)
    {
        window.SetActive(open);
        if (open)
            Keyboard.Focus = input;
    }

    private void HandleKey(Key key)
    {
        if (key is Key.F1 or Key.Backquote)
            SetOpen(!window.IsActive);
        else if (window.IsActive && key == Key.Escape)
            SetOpen(false);
        else if (window.IsActive && key is Key.Up or Key.Down)
            Recall(_historyIndex + (key == Key.Up ? -1 : 1));
    }

    private void Recall(int index)
    {
        _historyIndex = Math.Clamp(index, 0, _history.Count);
        input.Text = _history.ElementAtOrDefault(_historyIndex) ?? "";
    }

    // The key that opens the console also arrives as typed text.
    private void DropBackquote(string text)
    {
        if (text.Contains('`'))
            input.Text = text.Replace("`", "");
    }

    private void Submit(string text)
    {
        var line = text.Trim();
        if (line.Length == 0)
            return;
        if (_history.LastOrDefault() != line)
            _history.Add(line);
        Recall(_history.Count);
        output.Print($"> {line}", ConsoleLine.Typed);
        if (line.Equals("help", StringComparison.OrdinalIgnoreCase))
        {
            ListCommands();
            return;
        }
        var result = DebugCommands.Execute(line);
        output.Print(result.Message, result.Success ? ConsoleLine.Answer : ConsoleLine.Failure);
    }

    private void ListCommands()
    {
        foreach (var command in DebugCommands.All)
            output.Print(command.ToString(), ConsoleLine.Answer);
    }

    private void HandleLogMessage(string message, string stackTrace, LogType type)
    {
        if (type != LogType.Info)
            output.Print(message, type == LogType.Warning ? ConsoleLine.Warning : ConsoleLine.Failure);
    }
}
