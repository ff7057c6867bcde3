namespace Vembleton.Platform.Services;

/// <summary>The machine's battery, where the system reports one.</summary>
public static class Battery
{
    private const string Supplies = "/sys/class/power_supply";

    /// <summary>The charge from 0 to 1, or -1 when there is no telling.</summary>
    public static float Level
    {
        get
        {
            try
            {
                var battery = Directory.EnumerateDirectories(Supplies, "BAT*").FirstOrDefault();
                return battery is not null && int.TryParse(File.ReadAllText(Path.Combine(battery, "capacity")), out var percent) ? percent / 100f : -1;
            }
            catch (Exception exception) when (Files.IsDiskFault(exception))
            {
                return -1;
            }
        }
    }
}
