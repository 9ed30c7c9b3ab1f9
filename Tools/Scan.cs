/*
 * Fills a game's definitions documents in place. Reflection finds the definitions holder in one
 * assembly and the content class in the other; TemplateScan gets targets from the holder, and each
 * target's document is read, completed and written back. The current folder must lie inside the
 * repository, since Repository.Root searches upwards from it.
 */
using AssemblyHelper.Runtime;
using GameFrame.Content;
using GameFrame.Definitions;

namespace Tools;

/// <summary>
/// Adds to a game's definitions documents an entry for each template of its content that they lack, as the
/// authoring scans of its definitions records say.
/// </summary>
internal static class Scan
{
    public static int Run(string? gameId)
    {
        using var host = new HeadlessHost();
        var games = CompanyAssembliesHelper.GetCompanyGames().Where(game => gameId == null || game.Id == gameId);
        foreach (var game in games)
            Run(game);
        return 0;
    }

    private static void Run(CompanyGame game)
    {
        var holder = game.DefinitonsAssembly.GetTypes().Single(type => type.Name == "DefinitionsHolder");
        var targets = TemplateScan.Find(holder).ToList();
        // Returning here means that a game without targets needs no GameContent subclass.
        if (targets.Count == 0)
            return;
        var contentType = game.GameAssembly.GetTypes().Single(type => type.IsSubclassOf(typeof(GameContent)));
        var content = (GameContent)Activator.CreateInstance(contentType)!;
        Catalogue.Register(content);
        var folder = Path.Combine(Repository.Root(), "Scripts", "Games", game.Id, "Assets", "Definitions");
        foreach (var target in targets)
        {
            var path = Path.Combine(folder, target.Document);
            // Read anew for each target, so a second target in the same document keeps what the
            // first one added.
            var result = TemplateScan.AddMissing(File.ReadAllText(path), target, content.Folder(target.Folder));
            if (result.Added.Count > 0)
                File.WriteAllText(path, result.Text);
            var added = result.Added.Count > 0 ? string.Join(", ", result.Added) : "nothing";
            Console.WriteLine($"{game.Id} {target.Document}: {added} added");
        }
    }
}
