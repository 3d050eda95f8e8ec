namespace Brenmark.Engine.Ui;

/// <summary>A component that is called just before the element on its object is drawn, and so never without a window.</summary>
public interface IDrawHook
{
    void BeforeDrawing();
}
