namespace Ribbonfall.Game;

/// <summary>The one place that reports the player's milestones to the attribution service.</summary>
public sealed class SourcetrackManager : Component
{
    const string PackageId = "example.game.ribbonfall", CurrencyCode = "JPY";

    int m_userId;

    static IAttribution Service => Device.Services.Attribution;

    public void Init()
    {
        m_userId = 0;
        Service.Start(AppDefine.Settings.AttributionKey, PackageId, attributesPushOpens: true);
    }

    public void AppStart() => Send(IAttribution.EventPrefix + "app_opened");

    public void Login(int userId)
    {
        m_userId = userId;
        Send(IAttribution.Login);
    }

    public void Register() => Send(IAttribution.CompleteRegistration);

    public void Tutorial() => Send(IAttribution.TutorialCompletion);

    /// <summary>Only every tenth stage up to 100 is reported, and from there every fiftieth up to 1000.</summary>
    public void StageClear(int clearStage)
    {
        if (clearStage is > 0 and <= 1000 && clearStage % (clearStage <= 100 ? 10 : 50) == 0)
            Send($"{IAttribution.EventPrefix}stage{clearStage}_achieved");
    }

    public void Billing(int price, string productId) => Send(IAttribution.Purchase, new()
    {
        [IAttribution.Revenue] = $"{price}", [IAttribution.ContentId] = productId, [IAttribution.Currency] = CurrencyCode,
    });

    /// <param name="userId">Does not change whom events are about.</param>
    public void PushNotification(int userId) => Send(IAttribution.OpenedFromPush);

    // What the service finds out about an install or a launch is only logged.
    public void onConversionDataSuccess(string conversionData) => Note(nameof(onConversionDataSuccess), conversionData);

    public void onConversionDataFail(string error) => Note(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string attributionData) => Note(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => Note(nameof(onAppOpenAttributionFailure), error);

    static void Note(string callback, string text) => Log.Info($"Sourcetrack {callback}: {text}");

    void Send(string eventName, Dictionary<string, string>? values = null)
    {
        if (m_userId == 0)
            m_userId = DataManager.userData.userID;
        Service.CustomerId = $"{m_userId}";
        Service.Send(eventName, values ?? []);
    }
}
