/*
 * Holds definition keys as compile-time strings, grouped by map, with an array of the keys beside
 * each group. Because nameof makes a value equal to its own name, renaming a constant also changes
 * the key it looks up. The arrays are listed separately, so a new constant has to be added to its
 * array as well.
 */
namespace Games.Mireloom.Generated;

/// <summary>The keys of the definition maps that the code and the documents name.</summary>
public static class Constants
{
    /// <summary>The trash groups.</summary>
    public static class TrashGroups
    {
        public const string Level_00 = nameof(Level_00);
        public const string Level_01 = nameof(Level_01);
        public const string Level_02 = nameof(Level_02);
        public const string Level_03 = nameof(Level_03);
        public const string Level_03_1 = nameof(Level_03_1);
        public const string Level_04 = nameof(Level_04);
        public const string Level_05 = nameof(Level_05);
        public const string Level_Prologue = nameof(Level_Prologue);

        /// <summary>
        /// One array is shared by all callers, and readonly guards only the reference, so treat the
        /// elements as fixed.
        /// </summary>
        public static readonly string[] Keys =
        [
            Level_00,
            Level_01,
            Level_02,
            Level_03,
            Level_03_1,
            Level_04,
            Level_05,
            Level_Prologue,
        ];
    }

    /// <summary>The currency blocks.</summary>
    public static class CurrencyBlocks
    {
        /// <summary>
        /// ResourceMap has prefab names with the same two strings, so keep both sides equal when
        /// renaming.
        /// </summary>
        public const string CurrencyBlockCash = nameof(CurrencyBlockCash);
        public const string CurrencyBlockPlastic = nameof(CurrencyBlockPlastic);

        public static readonly string[] Keys = [CurrencyBlockCash, CurrencyBlockPlastic];
    }

    /// <summary>The currencies.</summary>
    public static class Currencies
    {
        /// <summary>
        /// WidgetUpgradeStream and TakeCashCommand write this key as a plain "Cash", so a rename
        /// here doesn't reach them.
        /// </summary>
        public const string Cash = nameof(Cash);
        public const string Plastic = nameof(Plastic);

        public static readonly string[] Keys = [Cash, Plastic];
    }

    /// <summary>The tutorial lines.</summary>
    public static class TutorialLines
    {
        public const string FirstUpgrade = nameof(FirstUpgrade);
        public const string Prologue = nameof(Prologue);
        public const string UseAssistantMover = nameof(UseAssistantMover);

        public static readonly string[] Keys = [FirstUpgrade, Prologue, UseAssistantMover];
    }
}
