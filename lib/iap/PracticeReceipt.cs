using System.Security.Cryptography;
using System.Text;

namespace Lib.Iap;

/// <summary>
/// The signature of the stand-in store. It shows that a record is whole, not who made it, so only a server that allows practice
/// purchases takes it.
/// </summary>
public static class PracticeReceipt
{
    /// <param name="record">The JSON text of an <see cref="IAPProductPurchaseData"/>, before it is wrapped as a string literal.</param>
    public static string Sign(string record) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(record)));
}
