/*
 * Exercises printer, thread, effect and balance panel functions by calling them directly and
 * checking what they leave behind. The first three tests run in a bone printer game, while the
 * last three build just the objects they need in a bare scene from `TestHost.WithScene`. Where an
 * effect takes time, a wait precedes the assertion, and its length is part of what is tested.
 */
using Brenmark.IdlePrinters;
using Brenmark.IdlePrinters.Floor;
using Brenmark.IdlePrinters.Shop;
using Brenmark.IdlePrinters.Threads;
using static Brenmark.IdlePrinters.PrinterAreaType;

namespace Brenmark.Tests.IdlePrinters;

/// <summary>What the printers can do but no screen asks of them.</summary>
public sealed class SpareControlTests
{
    [Fact]
    public void An_area_can_be_finished_by_force_and_its_threads_hidden()
    {
        using var game = Bone.Printing("01", printed: _ => 1);
        var properties = Bone.Manager.SelectedProperties;
        Bone.Manager.Object.Get<VirtualCurrencyManager>().UpdateCurrencyOnPrintLine(70);
        Assert.Equal(70, Bone.Record.totalCash);

        Bone.Manager.FinishPrinter();
        Bone.Manager.DeActivePrintedLines();
        game.Wait(0.6f);
        // Finishing removes both heads, takes the 70 cash back to zero and brings up the finished
        // view, which the wait before has given time to appear.
        Assert.Equal(("", 0, true), (Bone.Sizes, Bone.Record.totalCash, game.IsShown("BoneFinished")));
        Assert.False(Bone.Manager.GetThreadParent().IsActive);

        // The scale is moved away from 1 first, so that the 1 read afterwards must have been set
        // by the start of steaming.
        Clock.Scale = 2;
        properties.OnStartSteaming();
        Assert.Equal((1, LevelSubtask.Steaming), (Clock.Scale, properties.CurrentTask));
        properties.OnStartShowCase();
        Assert.Equal(LevelSubtask.ShowCase, properties.CurrentTask);
    }

    [Fact]
    public void A_wire_of_another_thickness_gets_its_own_back_with_the_size_of_its_head()
    {
        using var game = Bone.Printing("2");
        var wire = Bone.FirstHead.WireController;

        // A size set by hand lasts only until the head updates its size; the wire then returns to
        // the size listed for the head's type, here `Large`.
        wire.SetSize(9);
        Assert.Equal(9, wire.ConnectedWire.SizeOf(6));

        Bone.FirstHead.UpdateSizeOnClose();
        Assert.Equal(Bone.Manager.GetWireData(PrinterType.Large).Size, wire.ConnectedWire.SizeOf(6));
    }

    [Fact]
    public void The_hints_are_logged_and_a_stored_value_overrides_a_default()
    {
        using var game = Bone.Launch(prepare: record => record.AddButtonTutorial = true);
        Preferences.SetFloat("Stored", 3);

        PrinterTutorialHandler.LogData();

        Assert.Contains(game.LogEntries, entry => entry.Message == "Bone hints done: add True, tap False");
        // "Stored" yields the saved 3 in place of the default 1, and "No", which has not been
        // stored, falls back to 1.
        Assert.Equal((3, 1), (SelectedPrinterUpgradeValue.GetValue("Stored", 1), SelectedPrinterUpgradeValue.GetValue("No", 1)));
    }

    [Fact]
    public void A_thread_can_be_narrowed_at_one_point_recoloured_and_faded_out()
    {
        using var host = TestHost.WithScene();
        var line = Scene.Root.Child("Line").Add<PrinterThreadData>();
        // The line runs along X and looks along Y, so the thread's width lies along Z, where
        // `WidthAt` measures it.
        line.Path = new([Vector3.Zero, Vector3.UnitX], [Vector3.UnitY, Vector3.UnitY]);
        var thread = line.Object.Add(new PrinterSplineHandler { Line = line, Size = PrinterSplineHandler.FullSize });
        var full = WidthAt(1);

        thread.ResizeSplinePoint(1, PrinterSplineHandler.FullSize / 2);
        // Halving the size at point 1 halves the width there and leaves point 0 as it was.
        Assert.Equal((full, full / 2), (WidthAt(0), WidthAt(1)));

        thread.ChangeColorAfterDrew(Color.Black);
        host.Wait(2.1f);
        thread.Object.Add<ThreadDisappear>().DisappearThread();
        host.Wait(2.1f);
        Assert.Equal(Color.Clear, thread.Material.Color);

        // Vertices are picked by exact X, which works because the two points sit at 0 and 1. The
        // mesh is fetched anew on each call, so a resize is seen.
        float WidthAt(int point) => Bounds.Of([.. thread.MeshToDraw()!.Positions.Where(place => place.X == point)]).Size.Z;
    }

    [Fact]
    public void Floating_cash_faces_the_camera_and_lasts_from_its_latest_amount()
    {
        using var host = TestHost.WithScene();
        var camera = Scene.Root.Child("Camera").At(-4, 0, 0).Add<Camera>();
        var cash = Scene.Root.Child("Cash").Inactive();
        var effect = cash.Add(new TinyCashEffect { CashTxt = cash.Child("Text").Add<Label>() });

        effect.InitializeEffect(5, camera);
        host.Wait(2);
        // The second amount replaces the first, giving "+40" and not "+45", and starts the display
        // time over: the cash is still there 4 seconds after the first call, and gone 2.6 seconds
        // after the second.
        effect.InitializeEffect(40, camera);
        host.Wait(2);

        Assert.Equal(("+40", true), (effect.CashTxt.Text, cash.IsActive));
        // The camera stands at X = -4, so a text turned to it has its forward axis pointing away
        // from the camera, along positive X.
        Near.Equal(Vector3.UnitX, cash.Children[0].Forward);
        host.Wait(0.6f);
        Assert.False(cash.IsActive);
    }

    [Fact]
    public void The_balance_panel_opens_on_its_first_tab_and_reports_its_closing()
    {
        using var host = TestHost.WithScene();
        SceneObject[] pages = [Scene.Root.Child("First"), Scene.Root.Child("Second")];
        Image[] tabs = [.. pages.Select(_ => Scene.Root.Child("Tab").Add<Image>())];
        var panel = Scene.Root.Child("Panel").Add(new EconomyBalanceManager { AllPanels = pages, ButtonsUI = tabs });
        var closings = 0;
        EconomyBalanceManager.OnClose.Add(() => closings++);

        panel.Init();
        // The second tab is chosen before the panel is activated, so finding the first page open
        // shows that activation goes back to it.
        panel.OnClickShowPannel(1);
        panel.Object.SetActive(true);
        Assert.Equal([true, false], pages.Select(page => page.IsActive));
        Assert.Equal([new Color(0, 1, 0), Color.White], tabs.Select(tab => tab.Color));

        panel.OnClickClose();
        Assert.Equal((1, false), (closings, panel.Object.IsActive));
    }
}
