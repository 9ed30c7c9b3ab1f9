/*
 * Registers what the game loads, mostly under ids from ResourceMap: scenes, prefabs, view
 * templates, sprites, the tune and the click. GameEntry passes one instance to the base entry.
 * Describe hands over builders, such as those in Farmyard, HoleModel and Views, as functions, so
 * registering an entry does not itself run the lambda that builds it.
 */
namespace Games.Quillow.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class QuillowContent() : GameContent(ResourceMap.Quillow)
{
    protected override void Describe()
    {
        OwnQuality(shadowMapSize: 2048);
        Scene(() => Farmyard.Build(isEvening: false));
        Scene(() => Farmyard.Build(isEvening: true), ResourceMap.QuillowRun);
        Prefab(ResourceMap.Chicken, ChickenModel.Build);
        Prefab(ResourceMap.HenhouseFacility, root => HenhouseModel.Build(root, Palette.Coral, 1));
        Prefab(ResourceMap.HoleBehaviour, root => HoleModel.Build(root, Palette.Coral));

        // Four pictures are made ahead of the entries because each is needed twice: the crown, for
        // one, by the results view and by its own sprite entry. The lambdas capture the same
        // instance, so both uses show one picture.
        var crown = SpriteFile("Crown");
        var logo = SpriteFile("HenLogo");
        // The badge's outer rectangles end at x 512 and y 162, which leaves 8 units on each side
        // of the 520 by 170 picture for the outline.
        var full = SvgArt.Sprite(520, 170, FullBadge);
        var rays = Sprites.Rays;
        View(root => Views.Screen(root, full));
        View(root => Views.Results(root, rays, crown));
        View(Views.Row);
        View(Views.LevelSelector);
        View(root => new DialogQuillowPrivacyPolicy(
            root.PrivacyCard("Hen Heist", "Steer your hole, swallow chickens and bring them home!", logo, Palette.Coral)
        ));

        Sprite(ResourceMap.AwesomeBackground, () => rays);
        Sprite(ResourceMap.Crown, () => crown);
        Sprite(
            ResourceMap.DialogQuillowPrivacyPolicyBgr,
            () => Sprites.Gradient(Palette.Sun.Light, Palette.Coral.Light)
        );
        Sprite(ResourceMap.DialogQuillowPrivacyPolicyLogo, () => logo);
        // A picture with a single use is made inside its own lambda instead of up front.
        Sprite(ResourceMap.HoleProgress, () => Sprites.Bar(Palette.Coral, 44));
        Sprite(ResourceMap.MoneyBgr, () => Sprites.Pill(Palette.Sun.Light, 90));
        Sprite(ResourceMap.SettingIcon, () => Icons.Gear);
        Sprite(ResourceMap.TankMaxCapacity, () => full);

        TuneAndClick(Sounds.Theme);
    }

    /// <summary>A red badge with a brimming hole and the word that says the player must go home.</summary>
    private static readonly string FullBadge = $"""
        <rect x='8' y='16' width='504' height='146' rx='60' fill='{Palette.Coral.Dark}' {SvgArt.Ink(8)}/>
        <rect x='8' y='8' width='504' height='140' rx='60' fill='{Palette.Coral}' {SvgArt.Ink(8)}/>
        <rect x='44' y='22' width='432' height='24' rx='12' fill='{Palette.Coral.Light}'/>
        <ellipse cx='96' cy='80' rx='46' ry='32' fill='{Palette.Ink}' {SvgArt.Ink(6)}/>
        <ellipse cx='96' cy='62' rx='18' ry='14' fill='#FFF' {SvgArt.Ink(5)}/>
        <path d='M88 52 q8 -14 16 0' fill='{Palette.Coral}'/>
        {SvgArt.Headline("FULL!", 310, 110, 84)}
        """;
}
