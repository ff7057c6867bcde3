/*
 * Forwards calls for dialogs, permissions, settings and store pages to a helper class on the
 * device, which is looked up by name on first use and then kept. The strings given to Call name
 * that class's methods, so names and argument order here must agree with it. Requests that the
 * user accepts or rejects return nothing: they hand over a callback object whose onAccept or
 * onReject invokes the caller's delegate. The system version and the busy indicator go through
 * SystemServices without the helper class.
 */
namespace TDLibs.TDUtils;

/// <summary>The front door to the device's dialogs, permissions and store pages. Answers may arrive on any thread.</summary>
public static class TDUtils
{
    /// <summary>
    /// Also the prefix of both callback names below, which add a dollar sign and the nested type's
    /// name as Java does.
    /// </summary>
    private const string UtilityClassName = "com.tandrel.tdutils.TDUtils";

    private static NativeObject? utilityClass;
    private static NativeObject? buildVersionClass;

    /// <summary>The device platform's own codes, passed on unchanged.</summary>
    public enum KeyboardInputType
    {
        /// <summary>
        /// ShowInputDialog casts the member to int, so the device sees the number and not the name.
        /// Members can be renamed freely, but not renumbered.
        /// </summary>
        Default = 1,
        Numeric = 2,
        Phone = 3,
        AndroidOnly_DateTime = 4,
        Url = 16,
        EmailAddress = 32,
        PersonName = 96,
        AndroidOnly_PostalAddress = 112,
        AndroidOnly_Password = 128,
        AndroidOnly_PasswordVisible = 144,
        AndroidOnly_WebEmailAddress = 208,
        AndroidOnly_WebPassword = 224,
        DecimalNumber = 8192,
    }

    /// <summary>
    /// The lookup waits until the first call that needs it, so merely touching this type does not
    /// require the device class.
    /// </summary>
    private static NativeObject Native => utilityClass ??= SystemServices.Native.GetClass(UtilityClassName);

    public static void ShowAlert(string title, string message, string okButton) => Native.Call("ShowAlert", title, message, okButton);

    /// <summary>
    /// Either handler may be null; that answer is then ignored.
    /// </summary>
    public static void ShowConfirmDialog(
        string title, string message, string acceptBtnText, string rejectBtnText, Action? onAccept, Action? onReject) =>
        Native.Call("ShowConfirmDialog", title, message, acceptBtnText, rejectBtnText, new TDUtilsAcceptRejectCallback(onAccept, onReject));

    /// <summary>
    /// Accepting passes the entered text to the handler, while rejecting passes none, hence the
    /// separate callback type.
    /// </summary>
    public static void ShowInputDialog(
        string title, string message, string placeholderText, KeyboardInputType inputType, string acceptBtnText, string rejectBtnText,
        Action<string>? onAccept, Action? onReject) =>
        Native.Call(
            "ShowInputDialog", title, message, placeholderText, (int)inputType, acceptBtnText, rejectBtnText,
            new TDUtilsAcceptRejectInputCallback(onAccept, onReject));

    public static bool CheckHasAndroidPermission(string permission) => Native.Call<bool>("CheckHasAndroidPermission", permission);

    public static bool ShouldShowRequestPermissionRationale(string permission) =>
        Native.Call<bool>("ShouldShowRequestPermissionRationale", permission);

    public static void ShowRequestPermissionRationale(
        string rationale, string rationaleOk, string? rationalCancel, Action? onAccept, Action? onReject) =>
        Native.Call(
            "ShowRequestPermissionRationale", rationale, rationaleOk, rationalCancel, new TDUtilsAcceptRejectCallback(onAccept, onReject));

    /// <summary>
    /// Allowing arrives as onAccept and denying as onReject, through the same callback type as the
    /// confirm dialog.
    /// </summary>
    public static void RequestPermission(string permission, Action? onAllow, Action? onDeny) =>
        Native.Call("RequestPermission", permission, new TDUtilsAcceptRejectCallback(onAllow, onDeny));

    public static void OpenAppSystemSettings() => Native.Call("OpenAppSystemSettings");

    /// <summary>
    /// Only null falls back to this application's identifier; an empty string is passed on as
    /// given. The two store methods below follow the same rule.
    /// </summary>
    public static void OpenGooglePlayAppReviewPage(string? appIdentifier = null) =>
        Native.Call("OpenGooglePlayAppReviewPage", appIdentifier ?? Application.Identifier);

    public static void OpenAmazonAppReviewPage(string? appIdentifier = null) =>
        Native.Call("OpenAmazonAppReviewPage", appIdentifier ?? Application.Identifier);

    public static void OpenSamsungAppReviewPage(string? appIdentifier = null) =>
        Native.Call("OpenSamsungAppReviewPage", appIdentifier ?? Application.Identifier);

    public static void OpenEmailComposer(string toEmail, string subject, string body) => Native.Call("OpenEmailComposer", toEmail, subject, body);

    /// <summary>
    /// Gives the API level as text, such as "34", and not the release name shown to users. The
    /// class is kept after the first lookup.
    /// </summary>
    public static string GetSystemVersionString()
    {
        buildVersionClass ??= SystemServices.Native.GetClass("android.os.Build$VERSION");
        return ConstantsCache.ToStringInt(buildVersionClass.Get<int>("SDK_INT"));
    }

    public static bool IsSimulator() => false;

    /// <summary>
    /// Nothing is counted here: after two calls to show, a single call to hide already switches the
    /// indicator off.
    /// </summary>
    public static void ShowActivityIndicator() => SystemServices.Native.SetBusyIndicator(true);

    public static void HideActivityIndicator() => SystemServices.Native.SetBusyIndicator(false);

    /// <summary>
    /// Carries the two delegates to the device side; the base class receives the name of the device
    /// type it stands for.
    /// </summary>
    public sealed class TDUtilsAcceptRejectCallback(Action? onAcceptCallback, Action? onRejectCallback)
        : NativeCallback(UtilityClassName + "$AcceptRejectCallback")
    {
        public void onAccept() => onAcceptCallback?.Invoke();

        public void onReject() => onRejectCallback?.Invoke();
    }

    public sealed class TDUtilsAcceptRejectInputCallback(Action<string>? onAcceptCallback, Action? onRejectCallback)
        : NativeCallback(UtilityClassName + "$AcceptRejectInputCallback")
    {
        public void onAccept(string input) => onAcceptCallback?.Invoke(input);

        public void onReject() => onRejectCallback?.Invoke();
    }
}
