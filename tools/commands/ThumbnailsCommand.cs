/*
 * Retakes each chosen case's picture with canvasTr hidden, writing into the content folder under
 * TESSALY_ROOT, or under the current directory when that is not set.
 */
namespace Tessaly.Tools;

static class ThumbnailsCommand
{
    public static int Run(Arguments arguments)
    {
        var project = Environment.GetEnvironmentVariable("TESSALY_ROOT") ?? ".";
        foreach (var index in arguments.Cases())
        {
            using var player = Player.InCase(index, width: 1120, height: 630);
            player.Wait(0.2f);
            player.Main.canvasTr.Hide();
            player.Host.Screenshot(Path.Combine(project, "content", CaseThumbnails.PathOf(index)));
        }
        return 0;
    }
}
