/*
 * Plays one playthrough in a hidden window and saves a PNG whenever the player raises
 * PictureTaken. Every frame passes its draw list to RunCommands, but Draw and ReadPicture are
 * called only in Save. The folder is cleared and the handlers are attached before the playthrough
 * runs.
 */
using SkiaSharp;

namespace Tools;

/// <summary>Writes a playthrough's marked moments as pictures. If it fails, the moment of failure is written too.</summary>
internal static class Gallery
{
    public static void Write(Playthrough playthrough, string folder)
    {
        Directory.CreateDirectory(folder);
        // The id and dash in the pattern spare the other games' pictures, which parallel workers
        // may be writing to the same folder.
        foreach (var old in Directory.GetFiles(folder, $"{playthrough.GameId}-*.png"))
            File.Delete(old);

        using var window = new GameWindow(isHidden: true);
        using var player = new Player();
        player.Host.Graphics = window.Renderer.Info;
        player.Host.RunFrame += _ => window.Renderer.RunCommands(FrameLoop.DrawList);
        var count = 0;
        // Counted before it is formatted, so the first name gets 01.
        player.PictureTaken += name => Save($"{playthrough.GameId}-{++count:00}-{name}");
        if (playthrough.GameId == "Template")
            Save("Picker");
        try
        {
            playthrough.Run(player);
        }
        catch
        {
            Save($"{playthrough.GameId}-failure");
            throw;
        }

        void Save(string name)
        {
            window.Renderer.Draw(FrameLoop.DrawList);
            var picture = window.Renderer.ReadPicture();
            using var image = SKImage.FromPixelCopy(
                new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
                picture.Pixels
            );
            var path = Path.Combine(folder, name + ".png");
            File.WriteAllBytes(path, image.Encode().ToArray());
            Console.WriteLine(path);
        }
    }
}
