namespace Brenmark.Scenes;

public sealed partial class GameScene
{
    /// <summary>What returns to its starting condition for the next patient, in order.</summary>
    private void BindResetHandlers(Signal reset)
    {
        // The end of a level comes first: it resets the records that all the others read

        // The body

        // The body's shop, bars and tutorials

        // Boosters and blood pressure

        // The organ printer

        // The bone and muscle printers

        // Surgery

        // The robot

        // The gear boards

        // Advertisements and offers

        // The store
    }
}
