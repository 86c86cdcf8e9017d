/*
 * Builds the driving HUD as a tree of nodes and hands it to a UIManager, which does the work when
 * a button is pressed. Register ties one builder to two scene names. Build makes the controls,
 * readouts, notices and hints first, then the UIManager with references to them, and last the
 * panels and popups. The buttons' handlers are written before the manager exists, so they hold the
 * local variable hud and read it only when they run. The helpers at the end make the animators and
 * the repeated controls.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using static Skolvar.Scenes.Levels.HudParts;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The "HUD" scene that the level's camera adds once the drive is ready: the wheel and pedals in the lower corners,
/// icon buttons along the sides with their keys, speed and health at the edges, and the instructor at the top.
/// The controller lays the controls out for the player's hand; the places given here are only where they start.
/// </summary>
public static partial class HudScene
{
    public static void Register()
    {
        // Both names share one builder, so a change in Build shows in both scenes.
        Stage.Register(Z5RGameConstants.sceneNameHUD, Build);
        Stage.Register(UIManager.sceneNameHUDFree, Build);
        // Passes a function instead of a loaded sprite, which leaves the moment of loading to
        // Assets. A name N with the mood "happy" gets the key "Char/N_happy", so a lookup must
        // follow that pattern.
        foreach (var name in Driver.Instructors.Names)
        foreach (var mood in (string[])["happy", "stern"])
            Assets.Register($"Char/{name}_{mood}", () => Sprite.Load(Driver.Instructors.Picture(name, mood)));
    }

    static void Build(Scene scene)
    {
        var root = Kit.Screen(scene, "HUD");
        // The controls stand where the player's hands are, whichever way the language reads; the readouts and the
        // instructor's words around them follow the reading.
        var controls = root.AddChild(new UiNode("Controls") { KeepsSides = true }.Fill());
        // The lambdas below capture the variable, not its present null, and so see the manager
        // that is assigned further down. A handler that ran before that assignment would fail on
        // null.
        UIManager hud = null!;

        var wheel = Wheel();
        var (acc, accImage) = Pedal("Accelerator", "accelerator", 80, 150, "W ↑");
        var (brakes, brakeImage) = Pedal("Brake", "brake", 96, 124, "S ↓");
        // Press and release both arrive here: the accelerator sends 1 and the brake -1 while held,
        // and either sends 0 on release, so a pedal does not stay down after the finger leaves.
        acc.Changed += held => hud.Accelerator(held ? 1 : 0);
        brakes.Changed += held => hud.Brake(held ? -1 : 0);
        acc.Node.Add(
            new DrivingButtons
            {
                isAcce = true,
                image = accImage,
                animator = Pulse(accImage.Node, isOn: true),
            }
        );
        brakes.Node.Add(new DrivingButtons { isBrake = true, image = brakeImage });

        var (leftBlinker, leftBlinkerOn) = Blinker("LeftBlinker", "left", Key.Q);
        var (rightBlinker, rightBlinkerOn) = Blinker("RightBlinker", "right", Key.E);
        leftBlinker.Node.Add(new Blinkers { myType = Blinkers.BlinkerType.Left, myChild = leftBlinkerOn });
        rightBlinker.Node.Add(new Blinkers { myType = Blinkers.BlinkerType.Right, myChild = rightBlinkerOn });
        // The two blinkers refer to each other, so both components must be added before they can
        // be linked. Get finds the ones added just above.
        var (leftBlinkers, rightBlinkers) = (leftBlinker.Node.Get<Blinkers>()!, rightBlinker.Node.Get<Blinkers>()!);
        (leftBlinkers.otherBlinker, rightBlinkers.otherBlinker) = (rightBlinkers, leftBlinkers);
        // Blinker gives its button an empty action, because the component that answers the click
        // is attached only after the button is made. This is where the click gets its effect.
        leftBlinker.Clicked += leftBlinkers.StartBlinker;
        rightBlinker.Clicked += rightBlinkers.StartBlinker;

        var engine = Round("Engine", "engine-off", Key.I, "I", () => hud.StartEngine(), dimsWhenLocked: false);
        var belt = Round("SeatBelt", "belt-off", Key.B, "B", () => hud.SeatBelt(), dimsWhenLocked: false);
        var lights = Round("Lights", "lights", Key.L, "L", () => hud.ToggleHeadlights());
        // Shares the L key with the lights button above but calls another method, so a change to
        // either key concerns both.
        var beams = Round("Beams", "headlight-off", Key.L, "L", () => hud.ToggleUpperDipper());
        var gear = Round("Gear", "gear-drive", Key.G, "G", () => hud.SwitchGear());
        // The reverse picture goes beside the drive glyph, under the same parent, and not inside
        // it. As a child it would vanish whenever the drive glyph was hidden, and the two could
        // not take turns.
        var gearReverse = Glyph(gear)
            .Node.Parent!.AddChild(new UiNode("Reverse").Fill(12))
            .Add(new Image(Picture("gear-reverse")));
        var camera = Round("Camera", "camera", Key.C, "C", () => hud.BackCam());
        var rearView = Round("RearView", "rear-view", Key.V, "V", () => hud.NormalCam());
        var wipers = Round("Wipers", "wiper-0", Key.X, "X", () => hud.ToggleWiper());
        var pause = Round("Pause", "pause", null, "Esc", () => hud._Pause());
        var horn = Round("Horn", "horn", Key.H, "H", () => hud.Honk());
        var mapButton = Round("Map", "map", Key.M, "M", () => hud.ShowMap());

        // Passes a function that returns hud, for the variable is still null here and passing its
        // value would hand over that null for good.
        var (leftArrows, leftArrowButtons) = Arrows("ArrowsLeft", Anchor.BottomLeft, 1, () => hud);
        var (rightArrows, rightArrowButtons) = Arrows("ArrowsRight", Anchor.BottomRight, -1, () => hud);

        // The warning hangs from a point beside the belt and reaches away from it; mirrored, it reaches the other way.
        var (beltBubble, beltWarningText) = Bubble("Bubble", "Seatbelt.Warning", Palette.Red, 200);
        // The node has no size and serves as a point to scale from: PopIn scales this node, so the
        // bubble's offset of 106 grows along with it and the bubble comes out of the point.
        var beltWarning = new UiNode("SeatBeltWarning") { IgnoresPointer = true }
            .Sized(0, 0)
            .With(beltBubble.At(Anchor.Centre, 106, 0));
        beltWarning.Active = false;
        // A ring that calls for the engine, drawn for either hand; the controller shows the one of the wheel's side.
        // On the button's face, under its key cap, which stays readable.
        var (leftEngineHint, rightEngineHint) = (EngineRing(), EngineRing());
        ((UiNode)Glyph(engine).Node.Parent!).With(leftEngineHint, rightEngineHint);

        // What hangs here keeps its side in a language that reads the other way and is shown or
        // hidden with Controls, which the manager gets as onScreenUIPanel. A new control for the
        // player's hand belongs in this list, a readout on root.
        controls.With(
            wheel.Frame,
            acc.Node,
            brakes.Node,
            leftBlinker.Node,
            rightBlinker.Node,
            engine.Node,
            belt.Node,
            beltWarning,
            lights.Node,
            beams.Node,
            gear.Node,
            camera.Node,
            rearView.Node,
            wipers.Node,
            pause.Node,
            horn.Node,
            mapButton.Node,
            leftArrows,
            rightArrows
        );

        // HealthPanels is read by place further down: 0 to 3 become healthPanel3 to healthPanel6,
        // and their segments follow the same order, the last going to the field named lives. The
        // list must hold at least four entries in that order.
        var readouts = Readouts(root);
        var talk = Notifications(Kit.Screen(scene, "Instructor", CanvasOrder.Instructor));
        var blinkerHints = BlinkerHints(root);
        // At the top, clear of the controls of either hand, and under the banner ad.
        var noMap = Bubble("NoMap", "Hud.NoMap.Text", Palette.Panel, 240).Bubble.At(Anchor.Top, 0, -64);
        noMap.Pivot = Anchor.Centre;
        noMap.Active = false;
        root.AddChild(noMap);
        // Over the road below the car, while a first lesson waits for the player.
        var startHint = Bubble("StartHint", "Hud.FirstTouch.Text", Palette.Panel, 420).Bubble.At(Anchor.Bottom, 0, 120);
        startHint.Active = false;
        root.AddChild(startHint);
        root.AddChild(LightingTray.Build());

        // The fields are filled before Add receives the manager, and hud is assigned only after
        // that. Whatever mentions hud inside the initialiser must therefore stay a lambda, as in
        // PopIn's scale or noticeKeys; a direct read would meet null. The manager sits on root,
        // not on Controls, so that hiding the controls does not switch it off too.
        hud = root.Add(
            new UIManager
            {
                onScreenUIPanel = controls,
                noMapNotification = noMap,
                firstTouchHint = startHint,
                timer = readouts.Timer,
                steeringWheel = wheel.Frame,
                steering = wheel.Steering,
                acc = acc.Node,
                brakes = brakes.Node,
                leftBlinkerButton = leftBlinker.Node,
                rightBlinkerButton = rightBlinker.Node,
                headlightButton = lights.Node,
                highLowHeadlightButton = beams.Node,
                camButton = camera.Node,
                camButton2 = rearView.Node,
                engineStartButton = engine.Node,
                seatBeltButton = belt.Node,
                seatBeltWarning = beltWarning,
                seatBeltWarningText = beltWarningText,
                seatBeltAnimator = PopIn(beltWarning, () => hud.seatBeltWarningEndScale),
                manualGearButton = gear.Node,
                coinsPanel = readouts.Coins,
                coinsText = readouts.CoinsText,
                pauseButton = pause.Node,
                wiperBtn = wipers.Node,
                honkButton = horn.Node,
                mapButton = mapButton.Node,
                touchButtonsLeft = leftArrows,
                touchButtonsRight = rightArrows,
                leftStartEngineNotification = leftEngineHint,
                rightStartEngineNotification = rightEngineHint,
                leftBlinkersNotification = blinkerHints.Left,
                rightBlinkersNotification = blinkerHints.Right,
                blinkersNotificationPanel = blinkerHints.Panel,
                brakeButton = brakeImage,
                AutomaticBrakeSprite = Picture("brake"),
                ManualBrakeSprite = Picture("brake-manual"),
                engineButton = Glyph(engine),
                engineStartedSprite = Picture("engine-on"),
                engineStoppedSprite = Picture("engine-off"),
                seatBeltImage = Glyph(belt),
                seatBeltOnSprite = Picture("belt-on"),
                seatBeltOffSprite = Picture("belt-off"),
                seatBeltOnSpriteBlink = Picture("belt-on-blink"),
                seatBeltOffSpriteBlink = Picture("belt-off-blink"),
                headlightButtonImage = Glyph(beams),
                headlightOff = Picture("headlight-off"),
                headlightUpper = Picture("headlight-full"),
                headlightDipper = Picture("headlight-dipped"),
                headlightBlink = Pulse(Glyph(beams).Node),
                wiperBtnImage = Glyph(wipers),
                wiperBtnSprites = [Picture("wiper-0"), Picture("wiper-1")],
                gearOn = Glyph(gear).Node,
                gearReverse = gearReverse.Node,
                heldByKeys =
                [
                    (acc, Key.W, Key.Up),
                    (brakes, Key.S, Key.Down),
                    (leftArrowButtons.Left, Key.A, Key.Left),
                    (leftArrowButtons.Right, Key.D, Key.Right),
                    (rightArrowButtons.Left, Key.A, Key.Left),
                    (rightArrowButtons.Right, Key.D, Key.Right),
                ],
                noticeKeys = [(Key.B, () => hud.FastenSeatBelt()), (Key.I, () => hud.StartEngineIfOff())],
                keysThatWait = [(Key.M, () => hud.ShowMap())],
                notificationPanel = talk.Instructor,
                notificationTextCenter = talk.InstructorText,
                characterImageCenterPanel = talk.InstructorFace,
                rewardPenaltyObj = talk.Reward,
                rewardText = talk.RewardText,
                rewardPenaltyImage = talk.RewardPlate,
                rewardPenaltyCharacter = talk.RewardFace,
                rewardNotificationPanel = Picture("plate-reward"),
                penaltyNotificationPanel = Picture("plate-penalty"),
                notificationPanelFull = talk.Full,
                FullNotificationText = talk.FullText,
                objectsToHideOnInstructorPopUp = [readouts.Health],
                instructorFace = readouts.Instructor,
                healthPanel3 = readouts.HealthPanels[0].Panel,
                healthPanel4 = readouts.HealthPanels[1].Panel,
                healthPanel5 = readouts.HealthPanels[2].Panel,
                healthPanel6 = readouts.HealthPanels[3].Panel,
                lives3Health = readouts.HealthPanels[0].Segments,
                lives4Health = readouts.HealthPanels[1].Segments,
                lives5Health = readouts.HealthPanels[2].Segments,
                lives = readouts.HealthPanels[3].Segments,
                damageGreen = Picture("segment-green"),
                damageYellow = Picture("segment-yellow"),
                damageRed = Picture("segment-red"),
                damageGray = Picture("segment-gray"),
                speedText = readouts.Speed,
                stars = readouts.Stars,
                starSprite = Sprite.Load("icons/star"),
            }
        );
        // Drive and reverse lie in the same place on the button, so one has to be hidden from the
        // start; the HUD opens with drive.
        gearReverse.Node.Active = false;
        // Has to follow the assignment of hud, because it stores panels in the manager's fields
        // and subscribes the manager's methods at once instead of through lambdas.
        HudPanels.Add(scene, hud);
        // A drive's popups, such as the search for a video or our promotion, have no other screen to show on.
        Kit.PopupCanvas(scene);
    }

    /// <summary>
    /// Takes the first image found beneath the button, which must have one, since the result is not
    /// checked. It is called again after rings or a reverse picture have joined the same button, so
    /// those additions must not come to be found before the glyph.
    /// </summary>
    static Image Glyph(Button button) => button.Node.GetInChildren<Image>()!;

    /// <summary>Breathes, to draw the eye while it is enabled.</summary>
    static Animator Pulse(UiNode node, bool isOn = false)
    {
        var animator = node.Add(
            new Animator(
                new Clip(
                    "Pulse",
                    0.8f,
                    share =>
                    {
                        // Half a sine wave: a share of 0 gives 0, 0.5 gives 1 and 1 gives 0 again.
                        // The clip ends where it begins, so the loop has no jump.
                        var glow = MathF.Sin(share * MathF.PI);
                        // Scale runs from 1 to 1.12; at a share of 0.25 the glow is about 0.71 and
                        // the scale about 1.085.
                        node.LocalScale = new(1 + 0.12f * glow, 1 + 0.12f * glow, 1);
                        // Looks for an image on the node itself. A node without one still breathes
                        // in size and just skips the colour.
                        if (node.Get<Image>() is { } image)
                            image.Colour = Colour.White.LerpTo(Palette.Yellow, glow);
                    }
                )
                {
                    Loops = true,
                }
            )
        );
        // The accelerator and the engine ring ask to pulse from the start. The beams' pulse stays
        // off, and the manager holds it as headlightBlink.
        animator.Enabled = isOn;
        return animator;
    }

    /// <summary>Pops a bubble in to the scale that the controller chose for it, and holds it there.</summary>
    static Animator PopIn(UiNode node, Func<Vector3> endScale)
    {
        // Asks for the end scale at every step, because the manager does not exist yet when this
        // is built and may choose another scale later. The multiplication shrinks Z as well, so Z
        // is put back to 1.
        var animator = node.Add(
            new Animator(
                new Clip("Pop", 0.3f, share => node.LocalScale = (endScale() * Ease.Pop(share)) with { Z = 1 })
                {
                    // Without the second clip nothing would keep writing the scale after 0.3
                    // seconds, and a scale changed while the bubble is up would not show.
                    Next = "Hold",
                },
                new Clip("Hold", 1, _ => node.LocalScale = endScale()) { Loops = true }
            )
        );
        animator.Enabled = false;
        return animator;
    }

    static UiNode EngineRing()
    {
        var hint = new UiNode("StartEngineHint") { IgnoresPointer = true }
            .At(Anchor.Centre)
            .Sized(84, 84);
        // The pulse scales this inner node, which leaves the scale and visibility of the outer
        // one, the node returned, free for the manager to set.
        var ring = hint.AddChild(new UiNode("Ring").Fill());
        ring.Add(new Image(Picture("ring")));
        Pulse(ring, isOn: true);
        return hint;
    }

    static (Button Button, UiNode Lit) Blinker(string name, string side, Key key)
    {
        // The side is part of the picture's name: "left" loads "blinker-left" and, for the lit
        // state, "blinker-left-on". Another word needs both pictures.
        var button = Round(name, "blinker-" + side, key, key.ToString(), () => { });
        // The lit picture is a child that fills the dark glyph, so showing it covers the glyph
        // without swapping sprites. It starts hidden; Blinkers gets it as myChild.
        var lit = Glyph(button).Node.AddChild(new UiNode("On").Fill());
        lit.Add(new Image(Picture($"blinker-{side}-on")));
        lit.Active = false;
        return (button, lit);
    }

    static (UiNode Set, (HoldButton Left, HoldButton Right) Buttons) Arrows(
        string name,
        Vector2 corner,
        int towardsMiddle,
        Func<UIManager> hud
    )
    {
        // Each arrow reports to its own method and sends 0 there on release, so letting go of one
        // does not by itself cancel the other.
        var left = RoundHeld("Left", "arrow-left", "A ←");
        var right = RoundHeld("Right", "arrow-right", "D →");
        // The value steers to about full lock at the default sensitivity.
        left.Changed += held => hud().TurnLeftButton(held ? -ArrowValue : 0);
        right.Changed += held => hud().TurnRightButton(held ? ArrowValue : 0);
        // The set is a point, 140 from its side and 110 up, with a button 50 to either side of it.
        // With towardsMiddle at 1 the buttons stand 90 and 190 from the left edge; at -1 the same
        // distances count from the right edge.
        var set = new UiNode(name)
            .At(corner, towardsMiddle * 140, 110)
            .Sized(0, 0)
            .With(left.Node.At(Anchor.Centre, -50, 0), right.Node.At(Anchor.Centre, 50, 0));
        set.Pivot = Anchor.Centre;
        // Both sets start hidden; the manager holds them as touchButtonsLeft and
        // touchButtonsRight.
        set.Active = false;
        return (set, (left, right));
    }

    /// <summary>
    /// A size without direction: the handlers in Arrows add the sign, -0.83 for left and 0.83 for
    /// right.
    /// </summary>
    const float ArrowValue = 0.83f;
}
