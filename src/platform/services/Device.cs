using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Vembleton.Platform.Services;

/// <summary>What the system says about the machine, for reports and support mails.</summary>
public static class Device
{
    public static string Name => Environment.MachineName;

    public static string Kind => Application.Profile.IsTelevision ? "Console" : "Handheld";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Set by a host that draws.</summary>
    public static string GraphicsName { get; set; } = "None";

    /// <summary>Set by a host that draws.</summary>
    public static string GraphicsKind { get; set; } = "None";

    /// <summary>The same for one user on one machine, and it reveals neither.</summary>
    public static string UniqueId => field ??= Convert.ToHexStringLower(Digest("device"));

    public static string AdvertisingId => new Guid(Digest("advertising")).ToString();

    private static byte[] Digest(string purpose) => SHA256.HashData(Encoding.UTF8.GetBytes($"{purpose}/{Name}/{Environment.UserName}"))[..16];
}
