namespace Fluffins.ArtMaker;

/// <summary>Everything under UI that the screens share.</summary>
internal static class SkinArt
{
    public static void Draw()
    {
        ButtonArt.Draw();
        IconArt.Draw();
        PanelArt.Draw();
        RewardArt.Draw();
        NumeralArt.Draw();
        SparkleArt.Draw();
        LogoArt.Draw();
        LogoRig.Draw();
    }
}
