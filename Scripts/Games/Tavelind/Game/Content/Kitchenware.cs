/*
 * Lists the jars and packs as data, from which TavelindContent registers one template per entry,
 * under the entry's name. The arrays are built once, when the class is initialised, and that is
 * also when the label foods are made. The entries are shared: a Pack keeps its meshes after the
 * first use, so the copies of a pack draw the same carton and flap.
 */
namespace Games.Tavelind.Game.Content;

/// <summary>The jars and the packs, each pack labelled with the food it holds.</summary>
internal static class Kitchenware
{
    /// <summary>
    /// TavelindContent goes through this array, so a jar added here gets its template without
    /// further registration.
    /// </summary>
    public static readonly Jar[] Jars =
    [
        new(ResourceMap.Jar_02, 0.6f, 1.35f, 0.84f, Palette.Coral),
        new(ResourceMap.Jar_03, 0.68f, 1.05f, 0.88f, Palette.Sun),
        new(ResourceMap.Jar_04, 0.52f, 1.6f, 0.86f, Palette.Mint),
        new(ResourceMap.Jar_05, 0.63f, 1.25f, 0.74f, Palette.Ocean),
        new(ResourceMap.Jar_06, 0.57f, 1.45f, 1, Palette.Grape),
        new(ResourceMap.Jar_07, 0.66f, 1.15f, 0.8f, Palette.Berry),
        new(ResourceMap.Jar_08, 0.55f, 1.4f, 0.86f, Palette.Orange),
        new(ResourceMap.Jar_09, 0.62f, 1.3f, 0.84f, Palette.Wood),
    ];

    /// <summary>
    /// After the name come the width, the inner height and the tone, then the label foods, each
    /// with an offset from the label's middle and a turn in degrees. Pack_01 is thus 1.75 + 0.06 =
    /// 1.81 high. A width has to stay above 0.64, which Pack.Build takes off for the spout: the
    /// narrowest, 0.9, leaves 0.26.
    /// </summary>
    public static readonly Pack[] Packs =
    [
        new(
            ResourceMap.Pack_01,
            0.95f,
            1.75f,
            Palette.Coral,
            (Foods.Candy(Palette.Sun), new(0, 0.05f, 0), new(0, 0, 20))
        ),
        new(
            ResourceMap.Pack_02,
            0.95f,
            1.85f,
            Palette.Wood,
            (Foods.Hazelnut(), new(-0.17f, 0.02f, 0), Vector3.Zero),
            (Foods.Cashew(Color.Parse("#E9C58F")), new(0.17f, 0, 0), new(0, 0, 30))
        ),
        new(ResourceMap.Pack_03, 0.9f, 1.95f, Palette.Earth, (Foods.CoffeeBean(), Vector3.Zero, new(-90, 0, 25))),
        new(ResourceMap.Pack_04, 0.95f, 1.8f, Palette.Sun, (Foods.Penne(), Vector3.Zero, new(0, 0, -50))),
        new(
            ResourceMap.Pack_05,
            1,
            1.7f,
            Palette.Ocean,
            (Foods.Cookie(Palette.Wood.Light, Palette.Earth.Dark), Vector3.Zero, new(-90, 0, 0))
        ),
        new(
            ResourceMap.Pack_06,
            0.95f,
            1.75f,
            Palette.Berry,
            (Foods.Macaroon(), new(-0.15f, 0, 0), new(-70, 0, 0)),
            (Foods.Swirl(), new(0.17f, 0, 0), new(-90, 0, 0))
        ),
        new(
            ResourceMap.Pack_07,
            0.95f,
            1.8f,
            Palette.Grape,
            (Foods.Marshmallow(Palette.Berry.Light), new(-0.14f, 0, 0), new(0, 0, 15)),
            (Foods.Marshmallow(Color.White), new(0.16f, 0.02f, 0), new(0, 0, -10))
        ),
        new(ResourceMap.Pack_08, 0.9f, 1.85f, Palette.Mint, (Foods.Pistachio(0), Vector3.Zero, new(-20, 0, 30))),
        new(
            ResourceMap.Pack_09,
            0.95f,
            1.75f,
            Palette.Orange,
            (Foods.Pumpkin(), new(-0.15f, 0, 0), new(-15, 0, 0)),
            (Foods.Ghost(), new(0.17f, 0, 0), new(0, 180, 0))
        ),
    ];
}
