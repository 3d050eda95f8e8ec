namespace Brenmark.IdlePrinters.Shop;

/// <summary>A price that is multiplied once for each level. It is not saved; the record's last price bridges a restart.</summary>
public sealed class RunningPrice
{
    private double _price;
    private int _level;

    public double At(int level, PriceLadder ladder, ref double saved)
    {
        if (level < 2)
        {
            _price = ladder.Base;
        }
        else if (level != _level)
        {
            _price *= ladder.MultiplierAt(level);
        }

        _level = level;
        return saved = _price = _price < 1 ? saved : _price;
    }

    public double Restart() => _price = _level = 0;
}
