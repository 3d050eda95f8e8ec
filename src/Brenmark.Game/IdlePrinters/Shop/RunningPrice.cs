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

        if (_price < 1)
        {
            _price = saved;
        }

        (_level, saved) = (level, _price);
        return _price;
    }

    /// <summary>Goes back to before the first level, where the price is 0.</summary>
    public double Restart() => _price = _level = 0;
}
