namespace Brenmark.DevTools.Tuning;

/// <summary>A column of sliders, made from a table, that shows the current values whenever it is opened.</summary>
public abstract class TuningPanel : Component
{
    public abstract IEnumerable<TuningGroup> Groups { get; }

    protected List<(TuningRow Row, SliderBinder Binder)> Rows { get; } = [];

    /// <summary>Connects a row's slider to its handler, which from then on also runs when filling moves the slider.</summary>
    public void Connect(TuningRow row, SliderBinder binder)
    {
        binder.GetSlider().OnValueChanged.Add(row.Write);
        Rows.Add((row, binder));
    }

    protected override void Activated() => Fill();

    protected virtual void Fill() => Rows.ForEach(entry => entry.Binder.UpdateGivenValue(entry.Row.Read()));
}

/// <summary>A panel of the robot's values, which act at once and can be put back.</summary>
public abstract class RobotTuningPanel : TuningPanel
{
    public virtual void OnReset() => Rows.ForEach(entry => entry.Binder.UpdateGivenValue(entry.Row.ReadDefault()));

    protected override void Fill()
    {
        base.Fill();

        // A new patient gets fresh records while the sliders keep their places, so no move would apply what they show.
        Rows.ForEach(entry => entry.Row.Write(entry.Binder.GetSlider().Value));
    }
}
