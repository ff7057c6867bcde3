namespace Vembleton.Platform.Services.Native;

/// <summary>
/// Answers the native classes on a desktop: facts from the device profile, dialogs in the window, pages through
/// the opener.
/// </summary>
public sealed class DesktopNativeBridge : INativeBridge
{
    private const int PhoneUiMode = 1;
    private const int TelevisionUiMode = 4;
    private const int NoKeyboard = 1;
    private const int QwertyKeyboard = 2;
    private const int NumericInput = 2;

    private static DeviceProfile Profile => Application.Profile;

    public NativeObject GetClass(string qualifiedName) => qualifiedName switch
    {
        "android.os.Build" => Holding("MANUFACTURER", Profile.Manufacturer),
        "android.os.Build$VERSION" => Holding("SDK_INT", Profile.ApiLevel),
        "android.content.Context" => Holding("UI_MODE_SERVICE", "uimode"),
        "android.content.res.Configuration" => Holding("UI_MODE_TYPE_TELEVISION", TelevisionUiMode),
        "com.tandrel.tdutils.TDUtils" => Utilities(qualifiedName),
        _ => throw new NativeCallException($"There is no native class {qualifiedName}"),
    };

    public NativeObject GetActivity() => new NativeTable("Activity")
    {
        ["moveTaskToBack"] = (bool evenIfNotRoot) => Application.Quit(),
        ["getResources"] = () => Holding("getConfiguration", Holding("keyboard", Profile.HasKeyboard ? QwertyKeyboard : NoKeyboard)),
        ["getSystemService"] = (string service) => Holding("getCurrentModeType", Profile.IsTelevision ? TelevisionUiMode : PhoneUiMode),
        ["getApplicationContext"] = () => Holding("getPackageManager", new NativeTable("PackageManager")
        {
            ["hasSystemFeature"] = (string feature) =>
                Profile.IsTelevision && (feature is "android.software.leanback" or "android.hardware.type.television"),
        }),
    };

    public void SetBusyIndicator(bool shown) => Application.IsBusy = shown;

    private static NativeTable Holding(string member, object value) => new(member) { [member] = () => value };

    private static NativeTable Utilities(string name) => new(name)
    {
        ["ShowAlert"] = (string title, string message, string button) => Dialogs.Alert(title, message, button),
        ["ShowConfirmDialog"] = Confirm,
        ["ShowInputDialog"] = Prompt,
        ["CheckHasAndroidPermission"] = DesktopPermissions.IsGranted,
        ["ShouldShowRequestPermissionRationale"] = DesktopPermissions.WasRefusedOnce,
        ["ShowRequestPermissionRationale"] = (string rationale, string accept, string? reject, NativeCallback answer) =>
            Confirm("", rationale, accept, reject, answer),
        ["RequestPermission"] = DesktopPermissions.Request,
        ["OpenAppSystemSettings"] = DesktopPermissions.OpenSettings,
        ["OpenGooglePlayAppReviewPage"] = OpenStorePage,
        ["OpenAmazonAppReviewPage"] = OpenStorePage,
        ["OpenSamsungAppReviewPage"] = OpenStorePage,
        ["OpenEmailComposer"] = ComposeMail,
    };

    private static void Confirm(string title, string message, string accept, string? reject, NativeCallback answer)
    {
        if (reject is null)
        {
            Dialogs.Alert(title, message, accept, () => answer.Invoke("onAccept"));
        }
        else
        {
            Dialogs.Confirm(title, message, accept, reject, () => answer.Invoke("onAccept"), () => answer.Invoke("onReject"));
        }
    }

    private static void Prompt(string title, string message, string placeholder, int inputType, string accept, string reject,
        NativeCallback answer) =>
        Dialogs.Prompt(title, message, placeholder, accept, reject, text => answer.Invoke("onAccept", text), () => answer.Invoke("onReject"),
            digitsOnly: inputType == NumericInput);

    private static void OpenStorePage(string appIdentifier) =>
        SystemServices.Opener.Open(Application.Settings.StoreUrl is { Length: > 0 } store ? store + Uri.EscapeDataString(appIdentifier) : "");

    private static void ComposeMail(string to, string subject, string body) =>
        SystemServices.Opener.Open(to == "" ? "" : $"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
