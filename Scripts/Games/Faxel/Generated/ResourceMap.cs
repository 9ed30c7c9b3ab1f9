namespace Games.Faxel.Generated;

/// <summary>The names of the game's labels, and of those of its assets that no definition names.</summary>
public static class ResourceMap
{
    public const string Faxel = nameof(Faxel);
    public const string ScreenFaxel = nameof(ScreenFaxel);
    public const string DialogFaxelPrivacyPolicy = nameof(DialogFaxelPrivacyPolicy);
    public const string DialogFaxelSoftTutorial = nameof(DialogFaxelSoftTutorial);
    public const string DialogFaxelWin = nameof(DialogFaxelWin);
    public const string WidgetCandidate = nameof(WidgetCandidate);
    public const string WidgetLineCorrect = nameof(WidgetLineCorrect);
    public const string WidgetLineIncorrect = nameof(WidgetLineIncorrect);
    public const string WidgetProgressTrackerItemCompleted = nameof(WidgetProgressTrackerItemCompleted);
    public const string WidgetProgressTrackerItemInProgress = nameof(WidgetProgressTrackerItemInProgress);
    public const string WidgetProgressTrackerItemNotStarted = nameof(WidgetProgressTrackerItemNotStarted);
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);
    public const string DialogWinShow = nameof(DialogWinShow);
    public const string MatchSuccess = nameof(MatchSuccess);
    public const string MatchWrong = nameof(MatchWrong);
    public const string CandidateSelected = nameof(CandidateSelected);
    public const string CandidateWrongSelected = nameof(CandidateWrongSelected);

    public const string Faxel_PrefabsLabel = "Faxel_Prefabs";
    public const string Faxel_SpritesLabel = "Faxel_Sprites";
    public const string Faxel_MusicLabel = "Faxel_Music";
    public const string Faxel_SoundsLabel = "Faxel_Sounds";
    public const string Faxel_ScenesLabel = "Faxel_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
