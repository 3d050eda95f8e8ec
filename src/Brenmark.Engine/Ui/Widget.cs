namespace Brenmark.Engine.Ui;

/// <summary>A component of the interface. Its object carries exactly one <see cref="Ui.Element"/>, which may be itself.</summary>
public abstract class Widget : Component
{
    public Element Element => field ??= this as Element ?? Object.Get<Element>();
}
