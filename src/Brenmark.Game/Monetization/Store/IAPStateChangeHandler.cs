namespace Brenmark.Monetization.Store;

/// <summary>Dresses the stores for the robot while the player is with it, and for the body everywhere else.</summary>
public sealed class IAPStateChangeHandler : GameStateDependency
{
    public static readonly Vector2 GameplayRectSize = new(227, 255);
    public static readonly Vector2 RobotRectSize = new(191, 204);

    public List<(Image Image, Sprite Gameplay, Sprite Robot)> Pictures { get; } = [];

    public List<Label> AdrenalineTextList { get; } = [];

    public List<Label> MagicPillTextList { get; } = [];

    /// <summary>The pictures whose size follows the skin.</summary>
    public List<Element> Boxes { get; } = [];

    public override void OnStateChangeCallback(GameStates state)
    {
        var isRobot = state == GameStates.ROBOT;
        Pictures.ForEach(picture => picture.Image.Sprite = isRobot ? picture.Robot : picture.Gameplay);
        AdrenalineTextList.ForEach(label => label.Text = isRobot ? "Super Charge" : "Adrenaline");
        MagicPillTextList.ForEach(label => label.Text = isRobot ? "Extra Power" : "Magic Pills");
        Boxes.ForEach(box => box.Size = isRobot ? RobotRectSize : GameplayRectSize);
    }
}
