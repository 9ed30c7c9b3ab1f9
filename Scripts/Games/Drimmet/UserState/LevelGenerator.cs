namespace Games.Drimmet.UserState;

/// <summary>Makes the levels that follow the defined ones: any mould, each sector in one of five colours drawn for the level.</summary>
public static class LevelGenerator
{
    private const int CandidateColors = 5;

    public static LevelDef Generate(DefinitionsHolder defs)
    {
        var form = defs.Forms.Forms.Keys.ToList().GetRandomElement();
        var colors = defs.Colors.Colors.Keys.ToList();
        colors.Shuffle();
        var candidates = colors.Take(CandidateColors).ToList();
        return new LevelDef(form, [.. defs.Forms.Forms[form].Sectors.Select(_ => candidates.GetRandomElement())]);
    }
}
