using System.Diagnostics.CodeAnalysis;

namespace Quorvel.GameStatesFactory;

/// <summary>The top-level states, and the table that makes the state object of each.</summary>
public static class GameStateFactory
{
    private static readonly Func<GameState>[] Makers =
    [
        () => new GameStateMainMenu(),
        () => new GameStatePlaying(),
        () => new GameStatePause(),
        () => new GameStateSettings(),
        () => new GameStateLevelComplete(),
        () => new GameStateLevelFail(),
        () => new GameStateFinalMomentum(),
        () => new GameStateOrganPrinter(),
        () => new GameStateOrganFix(),
        () => new GameStateVeinFix(),
        () => new GameStateHeartAttack(),
        () => new GameStateMusclePrinter(),
        () => new GameStateBonePrinter(),
        () => new GameStateRobot(),
        () => new GameStateGear(),
    ];

    private static Dictionary<GameStates, Func<GameState>>? _gameStateDict;

    /// <summary>The names are written into the save as they are spelt here.</summary>
    public enum GameStates : byte
    {
        MAIN_MENU,
        PLAYING,
        PAUSE,
        SETTINGS,
        LEVEL_COMPLETE,
        LEVEL_FAIL,
        FINAL_MOMENTUM,
        ORGAN_PRINTER,
        ORGAN_FIX,
        VEIN_FIX,
        HEART_ATTACK,
        MUSCLE_PRINTER,
        BONE_PRINTER,
        ROBOT,
        GEAR,
    }

    public static GameState? GetGameState(GameStates state)
    {
        InitializeFactory();
        return _gameStateDict.GetValueOrDefault(state)?.Invoke();
    }

    /// <summary>Throws if two classes claim one state.</summary>
    [MemberNotNull(nameof(_gameStateDict))]
    public static void InitializeFactory() => _gameStateDict ??= Makers.ToDictionary(make => make().MyState);
}
