/*
 * Checks that a template scan adds missing entries to a JSON document without disturbing the rest
 * of its text. The nested Holder, ShelfDef and ProductDef form a small definition model that
 * TemplateScan.Find discovers through attributes. AddMissing then runs twice, the second time on
 * its own result, to show that the operation settles.
 */
namespace Contracts.Tests;

public sealed class TemplateScanTests
{
    /// <summary>
    /// Details that parsing and writing afresh would lose: Weight is 1.50, Pear has no Weight, and
    /// the text ends with a line break.
    /// </summary>
    private const string Shelf = """
        {
          "Title": "As it was written",
          "Products": {
            "Apple": {
              "Prefab": "Apple",
              "Weight": 1.50
            },
            "Pear": {
              "Prefab": "Pear"
            }
          }
        }

        """;

    /// <summary>
    /// Banana appears with its default Weight written as 1.0, while Apple and Pear keep their exact
    /// text.
    /// </summary>
    private const string ShelfWithBanana = """
        {
          "Title": "As it was written",
          "Products": {
            "Apple": {
              "Prefab": "Apple",
              "Weight": 1.50
            },
            "Banana": {
              "Prefab": "Banana",
              "Weight": 1.0
            },
            "Pear": {
              "Prefab": "Pear"
            }
          }
        }

        """;

    [Fact]
    public void AMissingEntryIsAddedInItsPlaceTheOthersStayAsWrittenAndASecondRunChangesNothing()
    {
        var target = Assert.Single(TemplateScan.Find(typeof(Holder)));
        Assert.Equal(("Shelf.json", "Products"), (target.Document, target.Folder));

        // Names are passed out of order on purpose; Banana must still land between Apple and Pear.
        var first = TemplateScan.AddMissing(Shelf, target, ["Pear", "Banana", "Apple"]);
        Assert.Equal(["Banana"], first.Added);
        Assert.Equal(ShelfWithBanana, first.Text);
        var second = TemplateScan.AddMissing(first.Text, target, ["Pear", "Banana", "Apple"]);
        Assert.Empty(second.Added);
        Assert.Equal(ShelfWithBanana, second.Text);
    }

    public sealed class Holder
    {
        [DefinitionFile]
        public ShelfDef Shelf { get; set; } = new();
    }

    public sealed class ShelfDef
    {
        public string Title { get; set; } = "";
        /// <summary>
        /// Sorted by key, which defines the place of a new entry.
        /// </summary>
        public SortedDictionary<string, ProductDef> Products { get; set; } = [];

        [TemplateScan("Products")]
        public void AddProducts(IEnumerable<string> templates)
        {
            // Looks for the template among the Prefab values, not the keys, so a product filed
            // under another key still counts as present.
            foreach (var name in templates)
                if (!Products.Values.Any(product => product.Prefab == name))
                    Products.Add(name, new ProductDef { Prefab = name });
        }
    }

    public sealed class ProductDef
    {
        public string Prefab { get; set; } = "";
        public float Weight { get; set; } = 1;
    }
}
