/*
 * Asks for a code in a dialog, sends it to the promo service and credits the coins that the JSON
 * reply names. Control passes from RedeemPromoCode to Redeem on the main thread, then to Pay with
 * the reply, or to ShowError when the download fails. Pay shows the same alert for a reply that is
 * worth nothing.
 */
using System.Text.Json;
using TDLibs.TDUtils;

namespace Vembleton.Game.Services.Web;

/// <summary>Asks for a promo code and pays out what the service says it is worth.</summary>
public sealed class PromoCodes : Component
{
    public static void ShowError() => GlobalController.ShowAlert("FAILED", "REDEEM CODE FAILED");

    public void RedeemPromoCode() => TDUtils.ShowInputDialog(
        Localisation.Get("REDEEM CODE TITLE"), Localisation.Get("REDEEM CODE BODY"), Localisation.Get("REDEEM CODE PLACEHOLDER"),
        TDUtils.KeyboardInputType.Default, Localisation.Get("OK"), Localisation.Get("CANCEL"),
        code => BackgroundTasks.RunOnMainThread(() => Redeem(code)), null);

    private static int CoinsIn(string reply)
    {
        try
        {
            return RecordJson.Read<PromoCodeResponse>(reply).coins;
        }
        catch (JsonException)
        {
            // A reply that is not valid JSON counts as 0 coins, which Pay turns into the error
            // alert.
            return 0;
        }
    }

    private static void Pay(string reply)
    {
        if (VembleDeviceInfo.IsDebugBuild())
        {
            Log.Info($"COIN RESPONSE--\n{reply}\n------");
        }
        var coins = CoinsIn(reply);
        if (coins <= 0)
        {
            ShowError();
            return;
        }
        var global = GlobalController.instance;
        global.AddCoins(coins, false, "Gift", "GiftPromoCode", "promo_code_gift", true);
        global.RequestSave();
        global.CoinSplash(coins);
    }

    private void Redeem(string code)
    {
        // An empty entry ends here, with neither a request nor an alert.
        if (!string.IsNullOrEmpty(code))
        {
            // Escaping keeps the entry inside its one parameter: A&B goes out as A%26B, not as a
            // second parameter B.
            var url = $"{Application.Settings.PromoUrl.TrimEnd('/')}/Prod/redeem?code={Uri.EscapeDataString(code)}";
            DownloadHelper.download(this, url, (_, reply) => Pay(reply), (_, _) => ShowError());
        }
    }

    /// <summary>The service's reply.</summary>
    public sealed class PromoCodeResponse
    {
        public int coins;
    }
}
