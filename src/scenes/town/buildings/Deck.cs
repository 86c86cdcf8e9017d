namespace Skolvar.Scenes.Town;

/// <summary>Deals at random, but never one of those dealt lately, so that neighbours differ.</summary>
sealed class Deck<T>(Rng dice, IEnumerable<T> items)
{
    readonly List<T> cards = [.. items];

    public T Next()
    {
        var index = dice.Range(0, cards.Count / 2);
        var card = cards[index];
        cards.RemoveAt(index);
        cards.Add(card);
        return card;
    }
}
