namespace Brenmark.Look;

/// <summary>Where things go on the screen in every mode, so that nothing overlaps. Pixels, from the bottom left.</summary>
public static class ScreenPlan
{
    public const float Margin = 20;

    // From the bottom up: banner, mode bar, shop, the stage itself, top bar.
    public const float BannerHeight = 150;
    public const float ModeBarBottom = BannerHeight;
    public const float ModeBarHeight = 120;
    public const float ShopBottom = ModeBarBottom + ModeBarHeight;
    public const float CardWidth = 252;
    public const float CardHeight = 264;
    public const float CardSpacing = 10;
    public const float StageBottom = ShopBottom + CardHeight;
    public const float StageTop = 1780;
    public const float TopBarY = 1846;

    /// <summary>The middle of a hint that speaks about the shop or the stage as a whole.</summary>
    public const float HintY = 630;

    /// <summary>The width of a round button in the right column.</summary>
    public const float SideButtonSize = 140;

    /// <summary>The width of a countdown in the left column.</summary>
    public const float CountdownSize = 116;

    public static Vector2 SettingsButton => new(76, TopBarY);

    /// <summary>The middle of a mode's level or progress bar, 520 wide with its badge.</summary>
    public static Vector2 LevelBar => new(425, TopBarY);

    /// <summary>The middle of the wallet, 340 wide.</summary>
    public static Vector2 Wallet => new(890, TopBarY);

    /// <summary>The middle of the upright blood or energy bar, at most 420 tall, below the countdowns.</summary>
    public static Vector2 SideBar => new(70, 895);

    /// <summary>The bottom of the left column, for boosters that the player has in stock.</summary>
    public static Vector2 Stock => new(74, 600);

    /// <summary>Between the side bar and the countdowns, for a second kind of booster.</summary>
    public static Vector2 UpperStock => new(74, 1200);

    public static Vector2 StoreButton => RightColumn(0);

    public static Vector2 SpecialOfferButton => RightColumn(1);

    /// <summary>The adrenaline offer, in the body and the robot.</summary>
    public static Vector2 BoostButton => RightColumn(5);

    /// <summary>The way into a mode's side room, or back out of it.</summary>
    public static Vector2 DoorButton => RightColumn(6);

    /// <summary>Where the three timed offers wait once minimised.</summary>
    public static Vector2 OfferIcon(int index) => RightColumn(2 + index);

    /// <summary>The five running boosters, from the top down.</summary>
    public static Vector2 Countdown(int index) => new(80, 1712 - 130 * index);

    private static Vector2 RightColumn(int slot) => new(990, 1685 - 175 * slot);
}
