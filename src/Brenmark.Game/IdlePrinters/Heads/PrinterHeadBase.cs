namespace Brenmark.IdlePrinters.Heads;

/// <summary>A head as the area and the shop see it: a size, which it shows as soon as it is active.</summary>
public abstract class PrinterHeadBase : Component
{
    public PrinterType Type
    {
        get;
        set
        {
            field = value;
            if (Object.IsActiveSelf)
            {
                SetSizeWithType(value);
                SetChildObject(value);
            }
        }
    }

    public abstract PrinterAreaType AreaType { get; }

    public abstract void SetSizeWithType(PrinterType type);

    public abstract void SetChildObject(PrinterType type);
}
