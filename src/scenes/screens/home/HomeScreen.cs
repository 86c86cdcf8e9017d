/*
 * Registers a builder for the chapter select scene and puts the whole screen together in it. Build
 * first makes the visible parts and the popups, then gives their nodes, labels and images to one
 * ChapterSelect component, which acts on them from then on. Only after that can Wire join the
 * buttons to the component's methods. The entrances come last, on parts that already stand in
 * their places.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// The home screen: the town behind a bar with the coins and settings, the chapters' cards, play more and the
/// promoted games, with the chapters' lock popups over them. A file for each part.
/// </summary>
public static partial class HomeScreen
{
    public static void Register() => Stage.Register(sceneNameChapterSelect, Build);

    static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Home");
        // Darkens the town lightly at the top and heavily at the foot, and lets the pointer
        // through, since it fills the screen.
        var shade = new UiNode("Shade") { IgnoresPointer = true }
            .Fill()
            .Add(new Panel { Colour = Palette.Asphalt.WithAlpha(0.1f), FootColour = Palette.Asphalt.WithAlpha(0.8f) });
        var bar = TopBar();
        var cards = Cards();
        var bottom = BottomRow();
        var popups = new UiNode("Popups").Fill();
        // The order is the order of layers, back to front: the popups' node comes last so that its
        // dialogs cover the cards. It is still empty here, and the next two statements fill it.
        screen.With(Kit.Town(), shade, bar.Node, cards.Node, bottom.Node, popups);
        var locks = LockPopups(popups);
        var (update, noInternet) = (UpdatePopup(popups), NoInternetPanel.AddTo(scene));

        // The initialiser sets the references before Add attaches the component. The names mislead
        // in places: CongratsPopUp is free drive's, while the challenges have
        // ChallengeCongratsPopUp. Labels ending in ENOUGHCOINLOCKED belong to the ChallengesEnough
        // popup, and the other LOCKED ones to ChallengesShort or FreeDrive.
        var home = screen.Add(
            new ChapterSelect
            {
                coinBalance = bar.Coins,
                garageButton = bar.Garage.Node,
                storeButton = bar.Store.Node,
                updateGamePopup = update.Dialog,
                noInternetPopup = noInternet.Node,
                googlePlayBtn = bar.Achievements,
                ChallengeLockedPopUp = locks.ChallengesShort.Dialog,
                ChallengeUnLockedPopUp = locks.ChallengesEnough.Dialog,
                ChallengeCongratsPopUp = locks.ChallengesOpen.Dialog,
                FreeDriveLockedPopUp = locks.FreeDrive.Dialog,
                CongratsPopUp = locks.FreeDriveOpen.Dialog,
                RequiredXPTextLOCKED = locks.ChallengesShort.Levels,
                RequiredCoinTextToUnlockChallengeLOCKED = locks.ChallengesShort.Coins,
                RequiredAdsToWatchTextToUnlockChallengeLOCKED = locks.ChallengesShort.Videos,
                RequiredXPText = locks.ChallengesEnough.Levels,
                RequiredCoinTextToUnlockChallengeENOUGHCOINLOCKED = locks.ChallengesEnough.Coins,
                RequiredAdsToWatchTextToUnlockChallengeENOUGHCOINLOCKED = locks.ChallengesEnough.Videos,
                RequiredLevelTextFreeDriveLOCKED = locks.FreeDrive.Levels,
                RequiredCoinTextToUnlockFreeDriveLOCKED = locks.FreeDrive.Coins,
                RequiredAdsToWatchTextToUnlockFreeDriveLOCKED = locks.FreeDrive.Videos,
                entryPassTimerHandler = locks.EntryPass,
                alsoPlayImg01 = bottom.Tiles[0].Image,
                alsoPlayImg02 = bottom.Tiles[1].Image,
                alsoPlayImg03 = bottom.Tiles[2].Image,
                alsoPlayImg04 = bottom.Tiles[3].Image,
                alsoPlayImg05 = bottom.Tiles[4].Image,
                alsoPlayImg06 = bottom.Tiles[5].Image,
                androidDefaultAlsoPlayDataClass = BuiltInPromotions(),
                playMoreButton = bottom.PlayMore,
                playMoreLevel = bottom.Level,
            }
        );
        Wire(home, bar, cards, bottom);
        Wire(home, locks, update);
        Kit.PopupCanvas(scene);
        screen.Add<SpecialOfferScene>();

        // The bar starts 40 above its place and drops into it, while the bottom row rises from 40
        // below, a tenth of a second later. Entrance takes the offset it finds when enabled as the
        // place to end at.
        bar.Node.Add(Entrance.Slide(new(0, 40)));
        bottom.Node.Add(Entrance.Slide(new(0, -40), delay: 0.1f));
    }

    /// <summary>A drawing of the chapters, or the town until the chapter has one.</summary>
    static string Illustration(string name) =>
        Shipped.Exists($"pictures/chapters/{name}.svg") ? $"chapters/{name}" : "screens/town";
}
