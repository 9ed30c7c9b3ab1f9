/*
 * Holds the string keys under which content is registered and later looked up, so that both ends
 * share one constant. WispenContent registers sprites, sounds and the sample prefab by these
 * names, and FeedbackLogic plays sounds by them. As constants, their values are copied into code
 * compiled against them, so a changed value reaches other assemblies only when those are rebuilt.
 */
namespace Games.Wispen.Generated;

/// <summary>The names of the game's labels and assets; the win pictures are named again by the definitions.</summary>
public static class ResourceMap
{
    /// <summary>
    /// With nameof the value is the identifier itself, so renaming a constant also changes the key
    /// it stands for.
    /// </summary>
    public const string Wispen = nameof(Wispen);
    public const string DialogWispenPrivacyPolicy = nameof(DialogWispenPrivacyPolicy);
    public const string DialogWispenWin = nameof(DialogWispenWin);
    public const string ScreenWispen = nameof(ScreenWispen);
    public const string WidgetCard = nameof(WidgetCard);
    public const string ExamplePrefab = nameof(ExamplePrefab);
    public const string ButtonClick = nameof(ButtonClick);
    /// <summary>
    /// This key and the two match sounds below are used twice, to register the effect in
    /// WispenContent and to play it in FeedbackLogic.
    /// </summary>
    public const string DialogWinShow = nameof(DialogWinShow);
    public const string MatchSuccess = nameof(MatchSuccess);
    public const string MatchWrong = nameof(MatchWrong);
    public const string MainTheme = nameof(MainTheme);
    /// <summary>
    /// From here to yes_selected, WispenContent ties each name to a member of Pictures, whose
    /// spelling can differ: empty_answer_circle goes with EmptyAnswerCircle.
    /// </summary>
    public const string AwesomeBackground = nameof(AwesomeBackground);
    public const string empty_answer_circle = nameof(empty_answer_circle);
    public const string empty_answer_circle_fill = nameof(empty_answer_circle_fill);
    public const string EmptyCard = nameof(EmptyCard);
    public const string nope = nameof(nope);
    public const string nope_on_pic = nameof(nope_on_pic);
    public const string nope_selected = nameof(nope_selected);
    public const string yes = nameof(yes);
    public const string yes_on_pic = nameof(yes_on_pic);
    public const string yes_selected = nameof(yes_selected);
    /// <summary>
    /// WispenContent passes this whole class to CheerSprites as a type, so a win name that no code
    /// mentions directly is not thereby free to rename or remove.
    /// </summary>
    public const string win = nameof(win);
    public const string win_chicken = nameof(win_chicken);
    public const string winBlondie = nameof(winBlondie);
    public const string winBlowUp = nameof(winBlowUp);
    public const string winChild = nameof(winChild);
    public const string winDetective = nameof(winDetective);
    public const string winFirst = nameof(winFirst);
    public const string winFox = nameof(winFox);
    public const string winGost = nameof(winGost);
    public const string winHead = nameof(winHead);
    public const string winInLove = nameof(winInLove);
    public const string winMonkey = nameof(winMonkey);
    public const string winMonkey2 = nameof(winMonkey2);
    public const string winNerd = nameof(winNerd);
    public const string winNinja = nameof(winNinja);
    public const string winQueen = nameof(winQueen);
    public const string winRelax = nameof(winRelax);
    public const string winRoboto = nameof(winRoboto);
    public const string winRocks = nameof(winRocks);
    public const string winSheep = nameof(winSheep);
    public const string winSuperwoman = nameof(winSuperwoman);
    public const string winUnicorn = nameof(winUnicorn);

    /// <summary>
    /// The labels are written out because their values lack the constant's ending:
    /// Wispen_PrefabsLabel holds Wispen_Prefabs, which nameof would not give.
    /// </summary>
    public const string Wispen_PrefabsLabel = "Wispen_Prefabs";
    public const string Wispen_MusicLabel = "Wispen_Music";
    public const string Wispen_SoundsLabel = "Wispen_Sounds";
    public const string Wispen_SpritesLabel = "Wispen_Sprites";
    public const string Wispen_ScenesLabel = "Wispen_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
