/*
 * Builds the names of progress events and sends them through the base manager. EventIds holds the
 * fixed names or prefixes; the Send methods append an underscore and an id or number where there
 * is one, and the private Send wraps the result in a new EventId. The variable part therefore
 * travels inside the name, and each different number or id makes a different event.
 */
using System.Globalization;

namespace Games.Mireloom.Game.Analytics;

/// <summary>The game's events, each a name made of a prefix and a number or an id, all without content.</summary>
public static class EventIds
{
    public static readonly EventId Test = new("Test");
    public static readonly EventId LaunchSession = new("launch_session");
    public static readonly EventId PrivacyPolicyCompleted = new("privacy_policy_completed");
    public static readonly EventId Tutorial = new("tutorial");
    public static readonly EventId UpgradeHoover = new("upgrade_hoover");
    public static readonly EventId UpgradeHooverCharacteristics = new("upgrade_hoover_characteristics");
    /// <summary>
    /// The sent prefix is "unlock_helper", which differs from the field's name, so search reports
    /// for the string.
    /// </summary>
    public static readonly EventId UseHelper = new("unlock_helper");
    public static readonly EventId LocationCompleted = new("location_completed");
    public static readonly EventId ClickNextLocation = new("click_next_location");
    public static readonly EventId OpenNewLocation = new("open_new_location");
    public static readonly EventId PickUpMoney = new("pick_up_money_zone");
}

/// <summary>Reports the player's progress.</summary>
public sealed class AnalyticsEventManager : BaseAnalyticsEventManager
{
    public void SendLaunchSession() => Send(EventIds.LaunchSession.Id);

    /// <summary>
    /// The base class's hook for a confirmed policy leads to the same event as a direct call of
    /// SendPrivacyPolicyCompleted.
    /// </summary>
    public override void SendConfirmPrivacyPolicy() => SendPrivacyPolicyCompleted();

    public void SendPrivacyPolicyCompleted() => Send(EventIds.PrivacyPolicyCompleted.Id);

    public void SendTutorial(string tutorialId) => Send(EventIds.Tutorial.Id + "_" + tutorialId);

    public void SendUpgradeHoover(int hooverLevel) => Send(Numbered(EventIds.UpgradeHoover, hooverLevel));

    public void SendUpgradeHooverCharacteristics(int totalLevel) =>
        Send(Numbered(EventIds.UpgradeHooverCharacteristics, totalLevel));

    public void SendUseHelper(string zoneId) => Send(EventIds.UseHelper.Id + "_" + zoneId);

    /// <summary>
    /// The index goes out as given, with no offset: 0 sends "location_completed_0".
    /// </summary>
    public void SendLocationCompleted(int locationIndex) => Send(Numbered(EventIds.LocationCompleted, locationIndex));

    public void SendClickNextLocation(int locationIndex) => Send(Numbered(EventIds.ClickNextLocation, locationIndex));

    public void SendOpenNewLocation(int locationIndex) => Send(Numbered(EventIds.OpenNewLocation, locationIndex));

    public void SendPickUpMoney(string zoneId) => Send(EventIds.PickUpMoney.Id + "_" + zoneId);

    /// <summary>
    /// Level 3 with UpgradeHoover gives "upgrade_hoover_3". The invariant culture keeps the
    /// number's format the same on every device, so one level cannot produce two names.
    /// </summary>
    private static string Numbered(EventId id, int number) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}", id.Id, number);

    private void Send(string name) => CollectEnvironmentDataAndSend(new EventId(name));
}
