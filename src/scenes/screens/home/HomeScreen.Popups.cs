using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The dialogs over the home screen: the chapters' locks and congratulations, the update and the lost connection.
public static partial class HomeScreen
{
    /// <summary>A chapter's lock: what it waits for, and its unlocks by coins and by videos.</summary>
    sealed record Lock(UiNode Dialog, Label Levels, Label Coins, Label Videos, Button Coin, Button Video, Button Later);

    sealed record Congratulations(UiNode Dialog, Button DriveNow, Button Later, Button? Night = null);

    sealed record Ask(UiNode Dialog, Button Yes, Button? No = null);

    sealed record Locks(
        Lock ChallengesShort,
        Lock ChallengesEnough,
        Congratulations ChallengesOpen,
        Lock FreeDrive,
        Button EntryPassCoins,
        Label EntryPassPrice,
        EntryPassTimerHandler EntryPass,
        Congratulations FreeDriveOpen
    );

    static Locks LockPopups(UiNode parent)
    {
        var (freeDrive, entryPassCoins, entryPass) = FreeDriveLock(parent);
        return new(
            ChallengesLock(parent, "ChallengesLocked", affordable: false),
            ChallengesLock(parent, "ChallengesUnlockable", affordable: true),
            Congratulate(parent, "challenges", "Home.Challenges.Unlocked.Title", "Home.Challenges.Unlocked.Text", night: true),
            freeDrive,
            entryPassCoins,
            LabelOf(entryPassCoins),
            entryPass,
            Congratulate(parent, "free-drive-day", "Home.FreeDrive.Unlocked.Title", "Home.FreeDrive.Unlocked.Text")
        );
    }

    // While the balance is short, the coins lead to where coins come from and the video is the main way.
    static Lock ChallengesLock(UiNode parent, string name, bool affordable)
    {
        var levels = Requirement();
        var (coin, video, later) = (Kit.PriceButton("coin"), Kit.VideoButton(Caption.Blank), Kit.Button("Home.Later.Button"));
        (affordable ? coin : video).Hotkey = Key.Enter;
        var dialog = Kit.Dialog(
            parent,
            "Home.Challenges.Locked.Title",
            Banner("challenges"),
            levels.Node,
            Kit.Text("Home.UnlockNow.Text", TextSize.Small).Tinted(Palette.Muted).Node,
            Options(coin, video),
            later
        );
        return Closed(new(dialog.Named(name), levels, LabelOf(coin), LabelOf(video), coin, video, later));
    }

    static (Lock Lock, Button EntryPassCoins, EntryPassTimerHandler EntryPass) FreeDriveLock(UiNode parent)
    {
        var levels = Requirement();
        var (coin, video, later) = (Kit.PriceButton("coin"), Kit.VideoButton(Caption.Blank), Kit.Button("Home.Later.Button"));
        var passCoins = Kit.PriceButton("coin");
        passCoins.Hotkey = Key.Enter;
        var pass = new UiNode("Entry pass").Sized(416, 56).With(
            Kit.Text("Home.EntryPass.Text", TextSize.Small, bold: true).Node.At(Anchor.Left),
            passCoins.Node.At(Anchor.Right).Sized(176, 56)
        );
        var entryPass = pass.Add<EntryPassTimerHandler>();
        var dialog = Kit.Dialog(
            parent,
            "Home.FreeDrive.Locked.Title",
            Banner("free-drive-dusk"),
            levels.Node,
            pass,
            Kit.Text("Home.UnlockNow.Text", TextSize.Small).Tinted(Palette.Muted).Node,
            Options(coin, video),
            later
        );
        var locked = new Lock(dialog.Named("FreeDriveLocked"), levels, LabelOf(coin), LabelOf(video), coin, video, later);
        return (Closed(locked), passCoins, entryPass);
    }

    static Congratulations Congratulate(UiNode parent, string picture, Caption title, Caption text, bool night = false)
    {
        var (driveNow, later) = (Kit.PrimaryButton("Home.DriveNow.Button"), Kit.Button("Home.Later.Button"));
        var nightButton = night ? Kit.Button("Home.Night.Button") : null;
        var dialog = Kit.Dialog(
            parent,
            title,
            Banner(picture),
            Kit.Paragraph(text).Tinted(Palette.Muted).Node,
            nightButton is null ? driveNow : Options(driveNow, nightButton),
            later
        );
        dialog.Active = false;
        return new(dialog.Named(night ? "ChallengesOpen" : "FreeDriveOpen"), driveNow, later, nightButton);
    }

    static Ask UpdatePopup(UiNode parent)
    {
        var (now, later) = (Kit.PrimaryButton("Home.UpdateNow.Button"), Kit.Button("Home.Later.Button"));
        var dialog = Kit.Dialog(
            parent,
            "Home.Update.Title",
            Kit.Paragraph("Home.Update.Text").Tinted(Palette.Muted).Node,
            now,
            later
        );
        dialog.Active = false;
        return new(dialog.Named("Update"), now, later);
    }

    static Ask NoInternet(UiNode parent)
    {
        var ok = Kit.PrimaryButton("Button.Ok");
        var dialog = Kit.Dialog(
            parent,
            "NoInternet.Text",
            Kit.Icon("warning", 72).Node,
            Kit.Paragraph("NoInternet.SwitchOn.Text").Tinted(Palette.Muted).Node,
            ok
        );
        dialog.Active = false;
        var popup = dialog.Add<NoInternetPopup>();
        ok.Clicked += popup.OkButtonPressed;
        return new(dialog.Named("NoInternet"), ok);
    }

    static Label Requirement() => Kit.Paragraph(Caption.Blank, bold: true);

    static UiNode Options(Button first, Button second)
    {
        first.Node.Sized(200, 56);
        second.Node.Sized(200, 56);
        return Kit.Row(16, first, second);
    }

    static UiNode Banner(string picture)
    {
        var image = new Image(Sprite.Load(Illustration(picture))) { Shape = ImageShape.Cover };
        return new UiNode("Picture").Sized(416, 112).Add(image).Node;
    }

    static Lock Closed(Lock popup)
    {
        popup.Dialog.Active = false;
        return popup;
    }

    static UiNode Named(this UiNode node, string name)
    {
        node.Name = name;
        return node;
    }
}
