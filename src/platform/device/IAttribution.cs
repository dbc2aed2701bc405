/*
 * Defines the names under which events and their values are reported, and the calls that an
 * implementation, reached through IDevice.Attribution, must offer.
 */
namespace Ribbonfall.Platform;

/// <summary>The install-attribution and event-statistics service.</summary>
public interface IAttribution
{
    /// <summary>
    /// Every name below is built from this at compile time, as in "st_login", so changing it
    /// renames them all.
    /// </summary>
    const string EventPrefix = "st_";
    const string Login = EventPrefix + "login";
    const string CompleteRegistration = EventPrefix + "complete_registration";
    const string TutorialCompletion = EventPrefix + "tutorial_completion";
    const string Purchase = EventPrefix + "purchase";
    const string OpenedFromPush = EventPrefix + "opened_from_push";
    const string Revenue = EventPrefix + "revenue";
    const string ContentId = EventPrefix + "content_id";
    const string Currency = EventPrefix + "currency";

    /// <summary>Whom the events that follow are about.</summary>
    string CustomerId { get; set; }

    void Start(string developerKey, string packageId, bool attributesPushOpens);

    /// <summary>
    /// Values are text, so the caller formats any number.
    /// </summary>
    void Send(string eventName, IReadOnlyDictionary<string, string> values);
}
