/*
 * Reads the whole log afresh on each enabling and puts its last lines in a label, or the error's
 * message on a disk fault.
 */
namespace Vembleton.Game.Devtools;

/// <summary>Fills the debug console with the end of the log file whenever it opens.</summary>
public sealed class LogTail : Component
{
    [Required] public TextMesh label = null!;
    public int lineCount = 120;

    protected override void OnEnabled()
    {
        try
        {
            var path = System.IO.Path.Combine(Application.DataFolder, LogFile.FileName);
            // ReadWrite sharing lets this open a file that a logger still holds open for writing.
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            label.Text = string.Join('\n', reader.ReadToEnd().TrimEnd().Split('\n').TakeLast(lineCount));
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            label.Text = exception.Message;
        }
    }
}
