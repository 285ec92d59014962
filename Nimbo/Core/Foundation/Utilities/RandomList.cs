namespace Nimbo;

/// <summary>A list that hands its elements out in one shuffled cycle, so that none comes again before all have come.</summary>
public class RandomList<T> : List<T>
{
    private const int NeverShuffled = -3;

    private int last_shuffled = NeverShuffled;
    private int index;

    public RandomList(int capacity = 0) : base(capacity)
    {
    }

    public RandomList(IEnumerable<T> source) : base(source)
    {
    }

    /// <summary>Shuffles again only when the list has grown or shrunk by more than one.</summary>
    public T? Get()
    {
        if (Count == 0)
            return default;
        if (Math.Abs(Count - last_shuffled) > 1)
        {
            this.ShuffleThis();
            (last_shuffled, index) = (Count, 0);
        }

        index = index + 1 < Count ? index + 1 : 0;
        return this[index];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
