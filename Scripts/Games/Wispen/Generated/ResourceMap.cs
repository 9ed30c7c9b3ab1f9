namespace Games.Wispen.Generated;

/// <summary>The names of the game's labels, and of those of its assets that no definition names.</summary>
public static class ResourceMap
{
    public const string Wispen = nameof(Wispen);
    public const string DialogWispenPrivacyPolicy = nameof(DialogWispenPrivacyPolicy);
    public const string DialogWispenWin = nameof(DialogWispenWin);
    public const string ScreenWispen = nameof(ScreenWispen);
    public const string WidgetCard = nameof(WidgetCard);
    public const string ExamplePrefab = nameof(ExamplePrefab);
    public const string ButtonClick = nameof(ButtonClick);
    public const string DialogWinShow = nameof(DialogWinShow);
    public const string MatchSuccess = nameof(MatchSuccess);
    public const string MatchWrong = nameof(MatchWrong);
    public const string MainTheme = nameof(MainTheme);
    public const string EmptyCard = nameof(EmptyCard);
    public const string AnswerCircle = nameof(AnswerCircle);
    public const string AnswerCircleFill = nameof(AnswerCircleFill);

    public const string Wispen_PrefabsLabel = "Wispen_Prefabs";
    public const string Wispen_MusicLabel = "Wispen_Music";
    public const string Wispen_SoundsLabel = "Wispen_Sounds";
    public const string Wispen_SpritesLabel = "Wispen_Sprites";
    public const string Wispen_ScenesLabel = "Wispen_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
