/*
 * Builds the tutorial hints on the screen and the tutorial components under a "Tutorials" child of
 * the root, and links the components into a chain. The constructor makes the hint stack first,
 * because Hint adds to it, and creates the manager before BuildChain, which registers every
 * tutorial's ending with it. Hints made by Hint start inactive and are switched on later by
 * whoever holds them. The pointing hands get a function for their place instead of a fixed pixel,
 * so Pinned can ask again on each late frame.
 */
using Brenmark.Body.Shop;
using Brenmark.Body.Tutorials;
using static Brenmark.Body.Stage.Overlay.Lessons;

namespace Brenmark.Body.Stage.Overlay;

/// <summary>The five tutorials, which are always active, and their hints, which are part of the body's screen.</summary>
public sealed class TutorialStage
{
    private const float HintWidth = 720;
    private const float HintHeight = 106;
    private const float HeartToBrain = 570;

    private readonly Widget _screen;
    private readonly BodyStage _body;

    public TutorialStage(SceneObject root, Widget screen, UpgradeUIHandler shop, BodyStage body)
    {
        (_screen, _body) = (screen, body);
        Hints = screen.HintStack();
        PressureHint = AtCard(Hint("PressureHint", "The heart is short of blood!\nBuy more BLOOD", Icons.Drop), shop.Blood);
        shop.DrawVeinTextObject = Hint("DrawVeinHint", "Draw the new vein from\nthe heart to an organ", Icons.Pencil);

        var tutorials = root.Child("Tutorials");
        // The manager and the fourth tutorial hold this same object, so hiding it through one
        // hides it for the other.
        var tapHint = TapHint("TapTutorial");
        Manager = tutorials.Add(new TutorialManager { OrganUnlockedTutorial = UnlockHint(), ClickTutorialObject = tapHint });
        tutorials.Add(new ClickToSpeedBeginning { ClickToSpeedObject = TapHint("ClickToSpeedHint") });
        tutorials.Add(new TutorialDrawVeinWaiting { Hint = DrawReminder() });
        BuildChain(tutorials, shop, tapHint);
    }

    public TutorialManager Manager { get; }

    public Lineup Hints { get; }

    public SceneObject PressureHint { get; }

    public void OnSceneReset()
    {
        TutorialDrawVeinWaiting.Instance.VeinConnected();
        PressureHint.SetActive(false);
    }

    // The fourth does not lead on to the fifth, which the shop starts once a merge can be paid for.
    private void BuildChain(SceneObject tutorials, UpgradeUIHandler shop, SceneObject tapHint)
    {
        // The chain is built from its last link to its first, because NextTutorial can be set only
        // while a tutorial is being made, so the follower has to exist already.
        var four = new TutorialFour { TutorialObjectList = [tapHint] };
        var draw = _screen.DrawingLesson("DrawTutorial", "DRAG from the heart to the brain", _body.Heart, HeartToBrain);
        var three = new TutorialThree { TutorialObjectList = [draw], NextTutorial = four };
        var two = new TutorialTwo
        {
            TutorialObjectList =
                BuyLesson("VeinTutorial", "Blood needs a way to travel.\nTake a free VEIN", Icons.Vein, shop.Vein, arrowX: 62),
            NextTutorial = three,
        };
        var one = new TutorialOne
        {
            TutorialObjectList =
                BuyLesson("BloodTutorial", "This heart is empty!\nTake some free BLOOD", Icons.Drop, shop.Blood, arrowX: -62),
            NextTutorial = two,
            UpgradeUIHandler = shop,
        };
        shop.TutorialFive = new TutorialFive
        {
            TutorialObjectList =
                BuyLesson("MergeTutorial", "MERGE three veins into\none that earns more", Icons.Merge, shop.Merge, arrowX: 393),
        };

        foreach (var tutorial in (TutorialBase[])[one, two, three, four, shop.TutorialFive])
        {
            // An ending goes through the manager by id. OnTutorialEnd then marks the tutorial as
            // done, hides its hints and, if it has a NextTutorial, starts that one after the
            // pause.
            Manager.EndOf(tutorials.Add(tutorial).TutorialId).Add(tutorial.OnTutorialEnd);
        }
    }

    private SceneObject Hint(string name, string text, Sprite icon) =>
        Hints.Hint(name, text, icon, HintWidth, HintHeight).Inactive().Object;

    // The arrows over the two middle cards stand a little inwards, between the kidneys.
    private SceneObject[] BuyLesson(string name, string text, Sprite icon, ShopSlot slot, float arrowX)
    {
        // The holder carries the sideways offset, because TutorialArrowHandler puts the arrow
        // itself back to x 0 whenever it is activated. Set on the arrow, arrowX would be lost.
        var holder = _screen.Box($"{name}Arrow").Sized(0).AtBottom(0, arrowX);
        var arrow = holder.Inactive().Icon("Arrow", Icons.ArrowDown, 110).Pivoted(Anchor.Bottom);
        // The end of the bob depends on the safe area, so the handler fills in EndValue on
        // activation and rebuilds the tween. Playing by itself, it could run before that value is
        // there.
        var bobbing = arrow.Object.Add(new TweenAnimation
        {
            Make = (_, end) => arrow.MoveAnchoredTo(end.AsVector2(), 0.55f).Yoyo(),
            PlaysByItself = false,
        });
        arrow.Object.Add(new TutorialArrowHandler { Animation = bobbing });
        return [AtCard(Hint(name, text, icon), slot), holder.Object];
    }

    private SceneObject DrawReminder()
    {
        var hint = Hint("DrawReminder", "DRAG from the heart\nto an open organ", Icons.Pencil);
        Pin(hint.Get<Element>().TappingHand("Hand", 140), () => PixelOf(_body.Heart));
        return hint;
    }

    private SceneObject TapHint(string name)
    {
        var hint = Hint(name, "TAP to make the heart\nbeat faster", Icons.Heart);
        Pin(hint.Get<Element>().TappingHand("Hand", 150, period: 0.45f), () => new Vector2(Screen.Center.X, 730));
        return hint;
    }

    private SceneObject UnlockHint()
    {
        var hint = Hint("UnlockHint", "A new organ is ready.\nTAP it to unlock it", Icons.Lock);
        // A null from PixelOf stays null through the addition, and Pinned then makes the hand
        // transparent.
        Pin(hint.Get<Element>().TappingHand("Hand", 130), () => PixelOf(FirstOpenable()) + new Vector2(30, -95));
        return hint;
    }

    /// <summary>
    /// The lowest index wins, and the search is repeated on each late frame. With locks 0 and 2
    /// openable the hand stands at 0, and it moves to 2 once 0 no longer qualifies.
    /// </summary>
    private Component? FirstOpenable()
    {
        for (var i = 0; i < _body.Locks.Count; i++)
        {
            if (_body.Locks[i].CanUnlocked)
            {
                return _body.Locks[i];
            }
        }

        return null;
    }
}
