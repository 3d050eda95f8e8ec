/*
 * PlayFor alternates between fits of random moves and stretches in which the bot plays, until the
 * game's Elapsed reaches the end. A fit is a run of Move calls, each of which picks a deed by
 * weight, finds a pixel for it and may set off a mishap. The dice are shared with Mishaps, so one
 * more draw anywhere shifts all the choices after it.
 */
using Brenmark.Monetization.Simulation;
using Brenmark.Playtest.Playing;

namespace Brenmark.Playtest.Monkeying;

/// <summary>Takes turns with the bot at the pointer, presses and drags at random, and lets mishaps strike as it does.</summary>
public sealed class Monkey
{
    /// <summary>
    /// The odds are rolled after every move and also after each leg of a drag, so a mishap can
    /// strike while the pointer is held.
    /// </summary>
    private const int MovesPerMishap = 30;

    private static readonly string[] WaysOut = ["Understood", "CloseSettings", "CloseSpecialOffer", "CloseStore"];

    private readonly MonkeyGame _game;
    private readonly Bot _bot;
    private readonly Dice _dice;

    public Monkey(MonkeyGame game, Bot bot)
    {
        (_game, _bot, _dice) = (game, bot, new Dice(game.Scenario.Seed));
        Mishaps = new Mishaps(game, _dice);
    }

    public Mishaps Mishaps { get; }

    public int Moves { get; private set; }

    /// <summary>Leaves the game wherever the last move did, but with the network on.</summary>
    public void PlayFor(TimeSpan time)
    {
        var end = _game.Elapsed + time.TotalSeconds;
        // For 600 s of play, a factor of 0.5 ends restarts after 300 s, while one above 1 allows
        // them to the last.
        Mishaps.RestartsEndAt = _game.Elapsed + time.TotalSeconds * _dice.Spread(0.2f, 1.5f);
        while (true)
        {
            HaveFit(Math.Min(end, _game.Elapsed + _dice.Spread(2, 40)));
            // Tested between the two turns, so the run closes with the monkey's moves and not the
            // bot's.
            if (_game.Elapsed >= end)
            {
                break;
            }

            LetBotPlay(Math.Min(end, _game.Elapsed + _dice.Spread(5, 90)));
        }

        Mishaps.RestoreNetwork();
    }

    private void HaveFit(double end)
    {
        _game.Lag = _dice.OneIn(8) ? _dice.Spread(0.03f, Clock.LongestFrame) : 0;
        _game.Note($"the monkey takes over, lagging by {_game.Lag:0.00} s");

        // The bot has often just set something going.
        if (_dice.OneIn(4))
        {
            _game.Wait(_dice.Spread(0.02f, 3));
            Mishaps.Strike();
        }

        // The time is looked at between moves only, so the last move may run past the end.
        while (_game.Elapsed < end)
        {
            Move();
            Mishaps.RestoreNetworkIfDue();
        }

        _game.Lag = 0;
    }

    /// <summary>Some stretches end at a change of state, since that is when most is under way.</summary>
    private void LetBotPlay(double end)
    {
        _game.Note("the bot takes over");
        // With no state noted, the stretch ends by time alone. Otherwise any other state ends it
        // too, except a pause.
        var state = _dice.OneIn(2) ? Bot.State : (GameStates?)null;
        _bot.PlayUntil(() =>
        {
            Mishaps.RestoreNetworkIfDue();
            return _game.Elapsed >= end || (state is not null && Bot.State != state && Bot.State != GameStates.PAUSE);
        });
    }

    private void Move()
    {
        Moves++;

        // These screens are easier to fall into than out of, and would take up most of the time.
        if (_dice.OneIn(2) && Array.Find(WaysOut, _game.CanTap) is { } wayOut)
        {
            Tap(_game.PlaceOf(wayOut), times: 1);
        }

        // The weights add up to 27, so a button is tapped in 8 of 27 moves. Targets are looked up
        // inside the lambdas, so only the chosen deed searches the scene and draws dice for it.
        _dice.DoOneOf(
            (8, () => Tap(AnyButton(), times: 1)),
            (4, () => Tap(AnyThing(), times: 1)),
            (4, () => Tap(Anywhere(), times: 1)),
            (2, () => Tap(AnyTarget(), times: _dice.Between(2, 6))),
            (4, () => Drag(AnyThing(), AnyThing)),
            (3, () => Drag(AnyTarget(), AnyTarget)),
            (1, () => _game.Scroll(_dice.Between(-5, 5))),
            (1, () => _game.Wait(_dice.Spread(0.5f, 5))));
        _game.Wait(_dice.Spread(0.01f, 0.5f));
        RiskMishap();
    }

    private void Tap(Vector2 pixel, int times)
    {
        _game.Note($"{times} x tap {Describe(pixel)}");
        for (var tap = 0; tap < times; tap++)
        {
            _game.TapAt(pixel);
            ResistPurchase();
        }
    }

    /// <summary>
    /// The next stop comes as a function because each leg needs a fresh look at a scene that has
    /// moved on. There is at least one leg, and a further one follows in 1 of 3 cases.
    /// </summary>
    private void Drag(Vector2 from, Func<Vector2> nextStop)
    {
        _game.Note($"press {Describe(from)}");
        _game.Press(from);
        do
        {
            var stop = nextStop();
            _game.Note($"drag to {Describe(stop)}");
            _game.MoveTo(stop, (int)_dice.Spread(1, 60));
            _game.Step(_dice.Between(0, 4));
            RiskMishap();
        }
        while (_dice.OneIn(3));

        _game.Release();
        ResistPurchase();
    }

    /// <summary>Follows every release, since the next press might buy.</summary>
    private void ResistPurchase()
    {
        if (!_game.Scenario.Buys && PublisherScreen.Publisher?.Overlay is { Kind: OverlayKind.Purchase })
        {
            // The sheet may be up before its button can be pressed, and Tap throws on a button
            // that cannot.
            _game.WaitUntil(() => _game.CanTap("Sheet/Cancel"));
            _game.Tap("Sheet/Cancel");
        }
    }

    private void RiskMishap()
    {
        if (_dice.OneIn(MovesPerMishap))
        {
            Mishaps.Strike();
        }
    }

    private Vector2 Anywhere() => _dice.Within(Screen.Center * 2);

    private Vector2 AnyButton() => AnyWithinReach<Control>();

    private Vector2 AnyThing() => AnyWithinReach<Collider>();

    private Vector2 AnyTarget() => _dice.AnyOf<Func<Vector2>>([AnyButton, AnyThing, Anywhere])();

    /// <summary>
    /// Keeping only what can be tapped spares PlaceOf from throwing, and with nothing in reach any
    /// pixel of the screen will do.
    /// </summary>
    private Vector2 AnyWithinReach<T>()
        where T : Component =>
        Scene.FindAll<T>().FindAll(target => _game.CanTap(target.Object)) is { Count: > 0 } targets
            ? _game.PlaceOf(_dice.AnyOf(targets).Object)
            : Anywhere();

    /// <summary>
    /// The interface is asked before the scene behind it; where neither has anything, the pixel
    /// stands alone.
    /// </summary>
    private static string Describe(Vector2 pixel) =>
        $"({pixel.X:0}, {pixel.Y:0}) {(Interface.TopAt(pixel)?.Object ?? Picking.ObjectAt(pixel))?.Path}";
}
