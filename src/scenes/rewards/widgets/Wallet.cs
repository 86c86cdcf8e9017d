using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Rewards;

/// <summary>The currency chips of a reward screen, each counting up to its balance as a prize is paid.</summary>
public static class Wallet
{
    public const int Coins = 1000,
        Blueprints = 1001,
        Keys = 1002;

    static readonly Dictionary<int, string> Icons = new()
    {
        [Coins] = "coin",
        [Blueprints] = "blueprint",
        [Keys] = "key",
    };

    /// <summary>A row of chips, one for each item, in the order given.</summary>
    public static UiNode Chips(params ReadOnlySpan<int> items)
    {
        var row = Kit.Row(16);
        row.Name = "Wallet";
        foreach (var item in items)
            row.With(Chip(item));
        return row;
    }

    public static UiNode Chip(int item)
    {
        var chip = Kit.CurrencyChip(Icons[item]);
        chip.Node.Name = Icons[item] + " balance";
        chip.Node.Add(new Balance(chip, item));
        return chip.Node;
    }

    /// <summary>Follows one item's balance in the item registry.</summary>
    sealed class Balance(Counter counter, int item) : UiComponent
    {
        protected override void FirstUpdate() => counter.Amount = ItemManager.Instance.GetItemCount(item);

        protected override void LateUpdate()
        {
            var held = ItemManager.Instance.GetItemCount(item);
            if (held != counter.Amount)
                counter.Amount = held;
        }
    }
}
