/*
 * Checks how addresses and version numbers are put together: bundle and text paths, cached bundle
 * files, store links and the iOS alias. The tests set the global settings or the device directly,
 * then compare whole strings, so a change in one separator or folder shows.
 */
using static Nimbo.Languages.Language;

namespace Fluffins.Tests;

public class AddressTests
{
    [Fact]
    public void ContentPathsFollowTheRootTheVersionAndTheLocalLanguages() => Fresh.Run(_ =>
    {
        var settings = NimboSettings.settings;
        var bundle = new PathInfo(".locale", unique: false);
        Assert.Equal($"{Folders.Bundled}/AndroidBundles/english.locale", bundle.Path(English));

        settings.global_bundle_storage_path = "https://cdn.example/game/";
        Assert.Equal("https://cdn.example/game/AndroidBundles/english.locale", bundle.Path(English));

        (settings.custom_global_assets_version, Device.Version, settings.localized_local_storage) = (0, "2.10.1", [Russian]);
        // With the custom version at 0 the device version 2.10.1 supplies the folder 2101. Russian
        // is now a local language, so its path stays in the bundled folder and has no version
        // part.
        Assert.Equal("https://cdn.example/game/AndroidBundles/2101/.locale", bundle.Path());
        Assert.Equal($"{Folders.Bundled}/AndroidBundles/russian.locale", bundle.Path(Russian));
        Assert.Equal((true, true), (bundle.IsHttps(English), bundle.IsLocal(Russian)));

        var texts = new PathInfo("https://cdn.example/LanguageText/Text", "");
        Assert.Equal("https://cdn.example/LanguageText/Textenglish", texts.PathResource(English));
        // For a local language the scheme and host are dropped, leaving a relative resource path;
        // other languages keep the full address.
        Assert.Equal("LanguageText/Textrussian", texts.PathResource(Russian));
        Assert.Equal("LanguageText/Textrussian", settings.localized_text_path.PathResource(Russian));
    });

    [Fact]
    public void ClearingOtherVersionsSparesThatVersionAndOtherBundles() => Fresh.Run(_ =>
    {
        // The third bundle name climbs two folders up. Its file is still expected under the cache
        // folder below, so PathOf must not let a name lead outside.
        string[] files = [BundleCache.PathOf("a", 1), BundleCache.PathOf("a", 2), BundleCache.PathOf("../..", 1)];
        foreach (var file in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "");
        }

        PathInfo.ClearOtherCachedVersions("https://cdn.example/a", 2);

        // Only version 1 of bundle a may go. Both sides are sorted because the file system
        // promises no order.
        Assert.Equal(files[1..].Order(), Directory.GetFiles(Folders.Cache, "*", SearchOption.AllDirectories).Order());
    });

    /// <summary>
    /// On Android the campaign travels as one escaped referrer value, where %3D is an equals sign
    /// and %26 an ampersand. Linux gets the plain store link, Windows none, and iOS passes the
    /// fields as separate parameters.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "market://details?id=42&referrer=utm_source%3Ds%26utm_campaign%3Dc")]
    [InlineData(DevicePlatform.Linux, "market://details?id=42")]
    [InlineData(DevicePlatform.Windows, "")]
    [InlineData(
        DevicePlatform.IOS,
        "https://id42.links.vovuduzozuru.example/?link=https://apps.store.example/app/apple-store/id42" +
        "&ibi=b&isi=42&utm_source=s&utm_campaign=c&efr=1")]
    public void AStoreLinkSuitsItsPlatform(DevicePlatform platform, string link) => Fresh.Run(_ =>
    {
        Device.Platform = platform;
        // The null argument must leave no empty parameter in the link.
        Assert.Equal(link, ConstSettings.GetUTMLink("42", "s", null, "c", "b"));
    });

    [Theory]
    [InlineData(true, "123")]
    [InlineData(false, "")]
    public void TheAliasOnIOSComesOnlyFromTheGamesOwnListing(bool own, string alias) => Fresh.Run(_ =>
    {
        ApplicationInfo.OnCurrentInfoUpdated(new ApplicationInfo { bundleId = own ? Device.Package : "other", trackId = "123" });
        Assert.Equal(alias, ConstSettings.GetApplicationAlias(DevicePlatform.IOS));
    });

    /// <summary>
    /// The digits are joined, so v2.10.1 gives 2101. Text without digits, or a number above the
    /// uint limit of 4294967295, gives 1.
    /// </summary>
    [Theory]
    [InlineData("v2.10.1", 2101u)]
    [InlineData("beta", 1u)]
    [InlineData("12345678901", 1u)]
    public void AVersionNumberIsItsDigits(string text, uint number) => Assert.Equal(number, ConstSettings.GetVersionNumber(text));
}
