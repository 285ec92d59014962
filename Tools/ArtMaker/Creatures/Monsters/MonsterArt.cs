namespace Fluffins.ArtMaker;

/// <summary>The seven monsters of the battle's lanes.</summary>
internal static class MonsterArt
{
    public static void Draw()
    {
        WeakMonsters.Draw();
        MiddleMonsters.Draw();
        StrongMonsters.Draw();
    }
}
