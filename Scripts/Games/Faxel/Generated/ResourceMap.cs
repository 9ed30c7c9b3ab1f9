/*
 * Turns the names of assets and labels into compile-time constants, so that code can refer to them
 * without loose strings. Most values come from nameof applied to the constant itself, which makes
 * the identifier and the string one and the same: renaming a constant, even just its case, also
 * changes the name that is looked up. The label constants near the end are plain literals instead.
 * Nothing here loads or checks an asset, so a name that matches none still compiles.
 */
namespace Games.Faxel.Generated;

/// <summary>The names of the game's labels and assets; the pictures are named again by the definitions.</summary>
public static class ResourceMap
{
    /// <summary>
    /// Inside this class the simple name binds to the constant, not to the namespace Games.Faxel,
    /// so the value is "Faxel" and does not follow a rename of the namespace.
    /// </summary>
    public const string Faxel = nameof(Faxel);
    public const string ScreenFaxel = nameof(ScreenFaxel);
    public const string DialogFaxelPrivacyPolicy = nameof(DialogFaxelPrivacyPolicy);
    public const string DialogFaxelSoftTutorial = nameof(DialogFaxelSoftTutorial);
    public const string DialogFaxelWin = nameof(DialogFaxelWin);
    /// <summary>
    /// Shares its name with the widget class but is not tied to it: nameof finds this member first.
    /// Renaming the class leaves the string as it is, and renaming the constant leaves the class as
    /// it is.
    /// </summary>
    public const string WidgetCandidate = nameof(WidgetCandidate);
    /// <summary>
    /// The class WidgetLine has no entry under its own name; a right and a wrong line are told
    /// apart by these two names.
    /// </summary>
    public const string WidgetLineCorrect = nameof(WidgetLineCorrect);
    public const string WidgetLineIncorrect = nameof(WidgetLineIncorrect);
    /// <summary>
    /// One name for each value of WidgetProgressTracker.State, whose BuildItem chooses among three
    /// kinds of badge. A new state would need a badge of its own there, not just a name here.
    /// </summary>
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

    // The pictures of the pairs.
    public const string Anchor = nameof(Anchor);
    public const string Banana = nameof(Banana);
    public const string Bed = nameof(Bed);
    public const string Bee = nameof(Bee);
    public const string Bird = nameof(Bird);
    public const string Boat = nameof(Boat);
    public const string Bone = nameof(Bone);
    public const string Bowl = nameof(Bowl);
    public const string Bread = nameof(Bread);
    public const string Bucket = nameof(Bucket);
    public const string Cake = nameof(Cake);
    public const string Candle = nameof(Candle);
    public const string Carrot = nameof(Carrot);
    public const string Cat = nameof(Cat);
    public const string Cheese = nameof(Cheese);
    public const string Cloud = nameof(Cloud);
    public const string Cow = nameof(Cow);
    public const string Cup = nameof(Cup);
    public const string Dog = nameof(Dog);
    public const string Drum = nameof(Drum);
    /// <summary>
    /// A name of its own beside Drum, as Socket is beside Sock; compare whole names, since a prefix
    /// test would confuse them.
    /// </summary>
    public const string Drumsticks = nameof(Drumsticks);
    public const string Egg = nameof(Egg);
    public const string Envelope = nameof(Envelope);
    public const string Fish = nameof(Fish);
    public const string Flower = nameof(Flower);
    public const string Football = nameof(Football);
    public const string Goal = nameof(Goal);
    public const string Hammer = nameof(Hammer);
    public const string Hanger = nameof(Hanger);
    public const string Hen = nameof(Hen);
    public const string Juice = nameof(Juice);
    /// <summary>
    /// A picture like its neighbours: the value is the text "Key", not a key for looking something
    /// up.
    /// </summary>
    public const string Key = nameof(Key);
    public const string Lock = nameof(Lock);
    public const string Milk = nameof(Milk);
    public const string Mitten = nameof(Mitten);
    public const string Monkey = nameof(Monkey);
    public const string Moon = nameof(Moon);
    public const string Mouse = nameof(Mouse);
    public const string Nail = nameof(Nail);
    public const string Nest = nameof(Nest);
    public const string Orange = nameof(Orange);
    public const string Paint = nameof(Paint);
    public const string Paintbrush = nameof(Paintbrush);
    public const string Pillow = nameof(Pillow);
    public const string Planet = nameof(Planet);
    public const string Plug = nameof(Plug);
    public const string Rabbit = nameof(Rabbit);
    public const string Rocket = nameof(Rocket);
    public const string Shirt = nameof(Shirt);
    public const string Shoe = nameof(Shoe);
    public const string Snowflake = nameof(Snowflake);
    public const string Sock = nameof(Sock);
    public const string Socket = nameof(Socket);
    public const string Spade = nameof(Spade);
    public const string Spoon = nameof(Spoon);
    public const string Stamp = nameof(Stamp);
    public const string Star = nameof(Star);
    public const string Sun = nameof(Sun);
    public const string Sunglasses = nameof(Sunglasses);
    public const string Teapot = nameof(Teapot);
    public const string Toaster = nameof(Toaster);
    public const string Toothbrush = nameof(Toothbrush);
    public const string Toothpaste = nameof(Toothpaste);
    public const string Umbrella = nameof(Umbrella);

    // The cheering pictures of a win.
    public const string win = nameof(win);
    /// <summary>
    /// The lower-case start is part of the value, "winBlondie"; recasing the identifier to match
    /// the pictures above would change the string too.
    /// </summary>
    public const string winBlondie = nameof(winBlondie);
    public const string winBlowUp = nameof(winBlowUp);
    public const string winChef = nameof(winChef);
    public const string winChicken = nameof(winChicken);
    public const string winChild = nameof(winChild);
    public const string winDetective = nameof(winDetective);
    public const string winFirst = nameof(winFirst);
    public const string winFox = nameof(winFox);
    public const string winGost = nameof(winGost);
    public const string winHead = nameof(winHead);
    public const string winInLove = nameof(winInLove);
    public const string winMonkey = nameof(winMonkey);
    /// <summary>
    /// Distinct from winMonkey, and both from the pair picture Monkey: three constants with three
    /// values.
    /// </summary>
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
    public const string winWizard = nameof(winWizard);

    /// <summary>
    /// Written as a literal because the identifier carries the suffix Label and the value does not:
    /// nameof would give "Faxel_PrefabsLabel". Here a rename of the constant leaves the value
    /// alone, and a change of the value must be made by hand.
    /// </summary>
    public const string Faxel_PrefabsLabel = "Faxel_Prefabs";
    public const string Faxel_SpritesLabel = "Faxel_Sprites";
    public const string Faxel_MusicLabel = "Faxel_Music";
    public const string Faxel_SoundsLabel = "Faxel_Sounds";
    public const string Faxel_ScenesLabel = "Faxel_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
