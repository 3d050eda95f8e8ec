using Brenmark.Body.Circulation;
using Brenmark.Body.Shop;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>The moves that the body and the robot share: drawing, unlocking and shopping.</summary>
public abstract class HeartPlayer : Player
{
    private const int DrawingFrames = 18;

    protected static GameData Data => GlobalVariables.GameData;

    /// <summary>Counted against every organ there is, since organs leave the list while their body is put away.</summary>
    protected static IEnumerable<Milestone> OpenOrgans(string name, Func<IEnumerable<ConnectableOrgan>> organs) =>
        Enumerable.Range(2, GameData.OrganCount - 1).Select(count =>
            new Milestone($"{name}-{count}-open", () => organs().Count(organ => !organ.IsLocked()) >= count));

    protected bool TryDraw(UpgradeShop shop, HeartBase heart, ConnectableOrgan? target)
    {
        if (!shop.IsVeinWaiting || target is null || !Game.CanTap(heart.Object))
        {
            return false;
        }

        Game.Press(Game.PlaceOf(heart.Object));
        Game.MoveTo(Camera.Main!.PixelOf(target.Object.Position)!.Value, DrawingFrames);
        Game.Step(2);
        Game.Release();
        return true;
    }

    protected bool TryUnlock(IEnumerable<ConnectableOrgan> organs) =>
        organs.Any(organ => organ.Object.Get<OrganLockBase>().CanUnlocked && TryTap(organ.Object));

    /// <summary>Veins and merges first; income only while it is not what they are being saved for.</summary>
    protected bool TryGrow(UpgradeShop shop)
    {
        var saving = Math.Min(
            shop.IsAvaibleVeinSlot ? shop.Vein.Record.CurrentPrice : float.MaxValue,
            shop.CanMergeVein ? shop.Merge.Record.CurrentPrice : float.MaxValue);
        return Buy(shop.Vein) || Buy(shop.Merge) || shop.Income.Record.CurrentPrice < saving && Buy(shop.Income);
    }

    protected bool Buy(ShopSlot slot) => slot.Card.Button.IsUsable && TryTap(slot.Card.Object);
}
