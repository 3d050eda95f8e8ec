/*
 * Hands the offers what they need from the modes: objects picked out at once, and functions that
 * look up shop, income and printer-area values when they are called.
 */
using Brenmark.Monetization;

namespace Brenmark.Scenes;

public sealed partial class GameScene
{
    /// <summary>
    /// Reads fields that the stages fill, so the constructor calls this only after the robot has
    /// been built.
    /// </summary>
    private ModeLinks LinksForOffers() => new()
    {
        Screens =
        [
            _printers.BoneMode.PopUp.Object,
            _printers.MuscleMode.PopUp.Object,
            _robot.Unlock.PopUp.Object,
            _ending.GameplayFinishedObject,
            _printers.Bone.Area.FinishedCanvas,
            _printers.Muscle.Area.FinishedCanvas,
            _ending.RobotFinishedObject,
        ],
        OfferTimers = [_boosters.Pill, _boosters.Adrenaline, _robot.Adrenaline],
        OrganPopUp = _body.PopUp.OrganPopUpUI,
        IsVeinWaiting = () => _hud.Shop.IsVeinWaiting,
        IsWireWaiting = () => _robot.Hud.Shop.IsVeinWaiting,
        BoneIncome = _printers.BoneMode.GetAverageIncome,
        MuscleIncome = _printers.MuscleMode.GetAverageIncome,
        SelectedPrinterArea = () => _organPrinter.Line.SelectedArea,
    };
}
