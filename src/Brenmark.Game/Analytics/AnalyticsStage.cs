using Brenmark.Body.Hud;
using Brenmark.IdlePrinters.Stage;
using Brenmark.Monetization.Offers;

namespace Brenmark.Analytics;

/// <summary>Sets the hub to watch the modes, which are all built by now, and binds it to their buttons.</summary>
public static class AnalyticsStage
{
    public static void Build(SceneObject root, StateChangeBarHandler modeBar, IdlePrintersStage printers)
    {
        var hub = root.Child("Analytics").Add(new EventManager { UseAnalyticsSdk = true, UseSecondAnalytics = true });
        hub.Object.Add(new EventCatalogue
        {
            Hub = hub,
            BoneGameEconomy = printers.Bone.Economy,
            MuscleGameEconomy = printers.Muscle.Economy,
            Offers = [.. root.FindAllInChildren<RewardedVideoButton>(includeInactive: true).Where(IsReported)],
        });

        Tab(GameStates.BONE_PRINTER).OnClick(hub.OnBoneStateButtonClicked);
        Tab(GameStates.MUSCLE_PRINTER).OnClick(hub.OnMuscleStateButtonClicked);
        Tab(GameStates.ROBOT).OnClick(hub.OnRobotStateButtonClicked);

        Button Tab(GameStates state) => modeBar.Modes.Single(mode => mode.State == state).Face.Tab.Button;
    }

    /// <summary>Of the offers on locks, only the body's from the second lung on, and the shared room's printers 2 to 9.</summary>
    private static bool IsReported(RewardedVideoButton offer) => offer switch
    {
        RewardedOrganUnlock organ => organ is { RewardedPlacementName: "Organ_Unlock", OrganName: not "LungsA" },
        PiecePrinterOffer printer => printer.PrinterIndex is > 0 and < GameData.PrintersPerRoom,
        _ => true,
    };
}
