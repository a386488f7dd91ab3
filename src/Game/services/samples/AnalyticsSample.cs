/*
 * Calls the Analytics methods with fixed test values, so that a tester can trigger them by hand.
 * The methods take no parameters and return nothing, which lets a button call them directly.
 */
namespace Bonkaro.Game.Services;

/// <summary>One operation for each analytics call, to be bound to the buttons of a test scene.</summary>
public sealed class AnalyticsSample : Component
{
    public void LogAdjustEvent() => Analytics.LogAdjustEvent(AppConst.Settings.TestEventToken);

    public void LogAdjustRevenueEvent() => Analytics.LogAdjustRevenueEvent(AppConst.Settings.TestRevenueToken, 1, "USD");

    /// <summary>
    /// Mixes a number, a truth value and a text, to show how each type comes through the JSON.
    /// </summary>
    public void SetThinkTrackEvent() =>
        Analytics.SetThinkTrackEvent("test_key", new() { ["param1"] = 1, ["param2"] = true, ["param3"] = "test" });

    public void SetThinkLoginID() => Analytics.SetThinkLoginID("Test_user_id");

    public void SetThinkVistorID() => Analytics.SetThinkVistorID("Test_vistor_id");

    public void SetThinkLogout() => Analytics.SetThinkLogout();

    public void SetThinkSuperProperties() =>
        Analytics.SetThinkSuperProperties(new() { ["superPropertie1"] = 2, ["superPropertie2"] = false, ["superPropertie3"] = "s3" });

    /// <summary>
    /// Removes the first of the properties that SetThinkSuperProperties sets, so run that one
    /// before it.
    /// </summary>
    public void UnsetThinkProperties() => Analytics.UnsetThinkProperties("superPropertie1");

    public void SetThinkTimeTrackEvent()
    {
        // The null map is sent as {}. The timed call for the same event name follows ten seconds
        // later, as a routine of this component, and TimerSchedule.Cancel would stop it.
        Analytics.SetThinkTrackEvent("test_duration_times", null);
        TimerSchedule.Schedule(this, 10, () => Analytics.SetThinkTimeTrackEvent("test_duration_times"));
    }

    public void SetThinkUser() => Analytics.SetThinkUser(new() { ["Propertie1"] = 2, ["Propertie2"] = true, ["Propertie3"] = "p3" });

    public void SetThinkUserOnce() => Analytics.SetThinkUserOnce(new() { ["p1"] = 2, ["p2"] = true, ["p3"] = "p3", ["p4"] = "p4" });

    public void SetThinkUserAdd() => Analytics.SetThinkUserAdd(new() { ["test_user_add"] = 2 });

    public void DeleteThinkUser() => Analytics.DeleteThinkUser();
}
