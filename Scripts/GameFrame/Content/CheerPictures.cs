/*
 * Maps asset names to functions that fetch the kit's sprites. GameContent.CheerSprites looks up
 * each string field of a resource map here and registers the matches as sprites, passing over
 * names that are absent.
 */
namespace GameFrame.Content;

/// <summary>
/// The kit's cheering characters under the asset names that win definitions give them. A game's content adds those
/// that its resource map names.
/// </summary>
internal static class CheerPictures
{
    /// <summary>
    /// The values are functions, so building the table fetches no picture. Ordinal comparison makes
    /// the keys case-sensitive: "winchef" would not find "winChef". Names may share a picture, as
    /// "win_chicken" and "winChicken" do.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Sprite>> ByName = new Dictionary<string, Func<Sprite>>(
        StringComparer.Ordinal
    )
    {
        ["win"] = () => Cheers.Star,
        ["win_chicken"] = () => Cheers.Chick,
        ["winBlondie"] = () => Cheers.Blondie,
        ["winBlowUp"] = () => Cheers.BlowUp,
        ["winChef"] = () => Cheers.Chef,
        ["winChicken"] = () => Cheers.Chick,
        ["winChild"] = () => Cheers.Child,
        ["winDetective"] = () => Cheers.Detective,
        ["winFirst"] = () => Cheers.FirstPlace,
        ["winFox"] = () => Cheers.Fox,
        ["winGost"] = () => Cheers.Ghost,
        ["winHead"] = () => Cheers.BigHead,
        ["winInLove"] = () => Cheers.InLove,
        ["winMonkey"] = () => Cheers.Monkey,
        ["winMonkey2"] = () => Cheers.MonkeyWithBanana,
        ["winNerd"] = () => Cheers.Nerd,
        ["winNinja"] = () => Cheers.Ninja,
        ["winQueen"] = () => Cheers.Queen,
        ["winRelax"] = () => Cheers.Relax,
        ["winRoboto"] = () => Cheers.Robot,
        ["winRocks"] = () => Cheers.Rocks,
        ["winSheep"] = () => Cheers.Sheep,
        ["winSuperwoman"] = () => Cheers.Superhero,
        ["winUnicorn"] = () => Cheers.Unicorn,
        ["winWizard"] = () => Cheers.Wizard,
    };
}
