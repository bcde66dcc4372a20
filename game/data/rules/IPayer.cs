namespace App.Data;

/// <summary>Someone with a purse and an inventory.</summary>
public interface IPayer
{
    bool CanPay(Cost cost);
}
