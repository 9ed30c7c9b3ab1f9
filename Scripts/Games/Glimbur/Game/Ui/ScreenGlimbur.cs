namespace Games.Glimbur.Game.Ui;

/// <summary>The screen over the island: the wave's name and how to play, which stay as they are.</summary>
public sealed class ScreenGlimbur(Label labelWaveCounter, Label labelNextWave) : ScreenBase
{
    [Inject]
    private readonly WavesLogic _wavesLogic = null!;

    public Label LabelWaveCounter => labelWaveCounter;
    public Label LabelNextWave => labelNextWave;

    public void BuildView() => SubscribeAggregator.ListenGameEvent<int>(_wavesLogic.OnWaveChanged, HandleWaveChanged);

    private void HandleWaveChanged(int waveIndex) { }
}
