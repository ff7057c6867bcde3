using System.CommandLine;

namespace Vembleton.Desktop;

/// <summary>Writes labelled contact sheets.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var models = new Option<string>("--models") { Description = "Only the models that match, such as 'car-*,duck'", HelpName = "NAMES" };
        var frames = new Option<bool>("--frames") { Description = "Every frame of those models" };
        var silhouette = new Option<bool>("--silhouette") { Description = "Those models in solid black" };
        var command = new Command("sheet", "Draw contact sheets") { folder, models, frames, silhouette };
        command.SetAction(given =>
        {
            GameProcess.OpenContent();
            using var window = new GameWindow(WindowSize.Landscape, hidden: true);
            Graphics.AntiAliasing = 4;
            using var sheet = new ModelSheet(given.GetRequiredValue(folder), "models", given.GetValue(silhouette));
            sheet.AddMatching(given.GetValue(models) ?? "*", given.GetValue(frames));
        });
        return command;
    }
}
