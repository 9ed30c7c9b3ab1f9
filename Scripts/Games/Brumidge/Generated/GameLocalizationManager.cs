/*
 * Ties each text key to a getter that asks the LocalizationManager at every call and keeps no text
 * here. ScreenBrumidge uses the four as hints for stages 0 to 3, so GetStage1 belongs to stage 0.
 */
namespace Games.Brumidge.Generated;

/// <summary>The keys of the game's texts.</summary>
public static class GameLocalizationManager
{
    public const string LabelStage1 = "Stage1";
    public const string LabelStage2 = "Stage2";
    public const string LabelStage3 = "Stage3";
    public const string LabelStage4 = "Stage4";

    extension(LocalizationManager texts)
    {
        public string GetStage1() => texts.GetValue(LabelStage1);

        public string GetStage2() => texts.GetValue(LabelStage2);

        public string GetStage3() => texts.GetValue(LabelStage3);

        public string GetStage4() => texts.GetValue(LabelStage4);
    }
}
