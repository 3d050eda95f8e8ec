/*
 * Gives AdrenalineTimer the patient's conditions: time counts only in the PLAYING state, and the
 * boost also pauses while the organ pop-up is open.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Tutorials;

namespace Brenmark.Body.Boosters;

/// <summary>The patient's adrenaline, offered once the tutorials are done.</summary>
public sealed class AdrenalineHandler() : AdrenalineTimer("Adrenaline", "Adrenaline_RV", "AdrenalineRemainingTime")
{
    public required Heart Heart { get; init; }

    public required SceneObject OrganPopUp { get; init; }

    protected override Wallet Record => GlobalVariables.GameData.Player;

    protected override bool IsAtHome => GameStateManager.Instance.CheckGameState(GameStates.PLAYING);

    protected override bool MayOffer => TutorialManager.AreTutorialsDone;

    protected override bool IsHeartHeld => base.IsHeartHeld || OrganPopUp.IsActive;

    /// <summary>
    /// An injection restarts the boost's clock at zero, so time left from an earlier shot is not
    /// added.
    /// </summary>
    protected override void Activated() => Listen(Heart.OnInjected, OnInjected);

    protected override void EndBoost() => Heart.OnAdrenalineStateEnded();
}
