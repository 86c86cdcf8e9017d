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

    /// <summary>
    /// Chips of a popup that stand in for the screen's own while the popup is up, so that no balance shows twice: the
    /// screen's chips are put away as the popup opens and come back as it goes.
    /// </summary>
    public static UiNode StandingIn(this UiNode chips)
    {
        chips.Add(new StandIn());
        return chips;
    }

    sealed class StandIn : UiComponent
    {
        readonly List<Node> putAway = [];

        protected override void OnEnabled()
        {
            Node popup = Node;
            while (popup.Get<Z5R.UI.Popup>() is null && popup.Parent is { } parent)
                popup = parent;
            foreach (var chip in Stage.FindAllTagged(Kit.CurrencyTag))
                if (chip.Active && !IsWithin(chip, popup))
                {
                    chip.Active = false;
                    putAway.Add(chip);
                }
        }

        protected override void OnDisabled()
        {
            foreach (var chip in putAway)
                if (chip.Exists())
                    chip.Active = true;
            putAway.Clear();
        }

        static bool IsWithin(Node node, Node root)
        {
            for (var at = node; at is not null; at = at.Parent)
                if (at == root)
                    return true;
            return false;
        }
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
