/*
 * Checks three small services around the engine: the mapping between locale tags and languages,
 * the filter on addresses to open, and plugin calls by name. The last two touch shared state, so
 * they run within Fresh.Run, while the first is a plain lookup.
 */
namespace Fluffins.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData("ru_RU.UTF-8", DeviceLanguage.Russian)]
    [InlineData("vi", DeviceLanguage.Vietnamese)]
    [InlineData("zh-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("nb-NO", DeviceLanguage.Norwegian)]
    [InlineData("hi-IN", DeviceLanguage.Unknown)]
    [InlineData("", DeviceLanguage.Unknown)]
    public void ALocaleNamesItsLanguage(string tag, DeviceLanguage language)
    {
        Assert.Equal(language, Locales.LanguageOf(tag));
        // The way back must agree too, also for Unknown.
        Assert.Equal(language, Locales.LanguageOf(Locales.TagOf(language)));
    }

    [Fact]
    public void OnlyWebAndStoreAddressesAreOpened() => Fresh.Run(_ =>
    {
        List<string> opened = [];
        Device.AddressOpened += address => opened.Add(address.Scheme);

        // Refused entries, null among them, are passed over without an exception.
        foreach (var address in new[] { "https://a.example", "market://details?id=a", "file:///bin/sh", "/bin/sh", "-x", null })
            Device.OpenAddress(address);

        Assert.Equal(["https", "market"], opened);
    });

    [Fact]
    public void PluginsAreCalledByNameAndTheirFailuresReachTheCaller() => Fresh.Run(_ =>
    {
        Plugins.Register("a.Buzzer", new Buzzer());
        var buzzer = Plugins.Get("a.Buzzer");

        Assert.Equal(3, buzzer.Call<long>("sum", new long[] { 1, 2 }));
        Assert.Throws<MissingMethodException>(() => buzzer.Call("sum", "text"));
        // Enumerable.Sum is checked, so it overflows, and the caller must get that exception
        // itself, not a reflection wrapper around it.
        Assert.Throws<OverflowException>(() => buzzer.Call("sum", new[] { long.MaxValue, 1 }));
        Assert.Null(Plugins.Find("a.Missing"));
    });

    private sealed class Buzzer
    {
        public long Sum(long[] pattern) => pattern.Sum();
    }
}
