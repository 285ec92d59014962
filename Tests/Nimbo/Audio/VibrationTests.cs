/*
 * Checks which vibration calls reach the Android plugin. A fake plugin, registered under the class
 * name that Vibration looks up, records calls as text, so a single string shows their arguments
 * and order. The second test covers a plugin that is absent or lacks the methods.
 */
namespace Fluffins.Tests;

public class VibrationTests
{
    [Theory]
    [InlineData(DevicePlatform.Android, true, "20 1,2 stop")]
    [InlineData(DevicePlatform.Android, false, "")]
    [InlineData(DevicePlatform.IOS, true, "")]
    public void ThePluginIsCalledOnAndroidWhileSwitchedOn(DevicePlatform platform, bool on, string calls) => Fresh.Run(player =>
    {
        var motor = new Motor();
        Plugins.Register(Vibration.native_android_class_name, motor);
        Device.Platform = platform;
        Vibration.SetEnabled(on);
        Vibration.Vibrate(20);
        Vibration.VibratePattern([1, 2]);
        Vibration.Cancel();
        Assert.Equal((calls, on), (string.Join(' ', motor.Calls), Vibration.IsEnabled()));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingOrFailingPluginIsReportedOnceAndStaysOffForTheRun(bool missing) => Fresh.Run(player =>
    {
        if (missing) Plugins.Unregister(Vibration.native_android_class_name);
        else Plugins.Register(Vibration.native_android_class_name, new object());
        // A bare object can be found but has none of the plugin's methods, and it must end in the
        // same state as no plugin.
        Vibration.Vibrate(20);
        Vibration.SetEnabled(true, save_settings: true);
        Vibration.Vibrate(20);

        // The stored choice becomes 1 while IsEnabled stays false, so a failure blocks this run
        // without overwriting the player's setting.
        Assert.Equal((false, 1), (Vibration.IsEnabled(), Preferences.GetInt("vibroEnabled")));
        Assert.Single(player.UnexpectedErrors);
        player.ExpectError("class not found!");
    });

    internal sealed class Motor
    {
        public List<string> Calls { get; } = [];

        public void Vibrate(long milliseconds) => Calls.Add($"{milliseconds}");

        public void VibratePattern(long[] pattern) => Calls.Add(string.Join(',', pattern));

        public void Stop() => Calls.Add("stop");
    }
}
