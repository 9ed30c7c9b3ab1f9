/*
 * Names the kinds of food as constants, so that code can use a definition key without writing a
 * bare string. The values come from nameof, so renaming a constant also changes the key it stands
 * for.
 */
namespace Games.Tavelind.Generated;

/// <summary>The keys of the game's definition tables.</summary>
public static class Constants
{
    /// <summary>The kinds of food.</summary>
    public static class Items
    {
        public const string Candy = nameof(Candy);
        public const string CandyCircle = nameof(CandyCircle);
        public const string CandyHalloween = nameof(CandyHalloween);
        public const string Cashew = nameof(Cashew);
        public const string CoffeeBean = nameof(CoffeeBean);
        public const string Cookie = nameof(Cookie);
        public const string Hazelnut = nameof(Hazelnut);
        public const string Macaroon = nameof(Macaroon);
        public const string Marshmallow = nameof(Marshmallow);
        public const string Penne = nameof(Penne);
        public const string Pistacho = nameof(Pistacho);

        /// <summary>
        /// Holds each constant above once, in the same order. Nothing links the two, so a food
        /// added above must be added here as well.
        /// </summary>
        public static readonly string[] Keys =
        [
            Candy,
            CandyCircle,
            CandyHalloween,
            Cashew,
            CoffeeBean,
            Cookie,
            Hazelnut,
            Macaroon,
            Marshmallow,
            Penne,
            Pistacho,
        ];
    }
}
