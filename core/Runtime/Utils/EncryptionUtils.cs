/*
 * Turns text into AES-CBC ciphertext and back, and fills key and vector arrays that the caller has
 * allocated. Both directions check their input, then get a cipher from CreateCipher, which checks
 * the array lengths first. Decryption needs the same key and vector that encryption was given.
 * Failed checks are logged and thrown as ArgumentException.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumora.Core.Runtime.Utils;

/// <summary>AES-256 in block-chaining mode over UTF-8 text. The caller supplies and keeps the key and the vector.</summary>
public static class EncryptionUtils
{
    private const int KeyLength = 32;
    private const int IVLength = 16;

    public static byte[] EncryptString(string toEncrypt, byte[] aesKey, byte[] aesIV)
    {
        if (string.IsNullOrEmpty(toEncrypt))
            throw Rejected("String to encrypt is null or empty!", nameof(toEncrypt));

        using var aes = CreateCipher(aesKey, aesIV);
        // The default PKCS7 padding always adds at least one byte, so 16 bytes of text become 32.
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(toEncrypt), aesIV);
    }

    public static string DecryptBytes(byte[] toDecrypt, byte[] aesKey, byte[] aesIV)
    {
        if (toDecrypt is not { Length: > 0 })
            throw Rejected("Byte[] to decrypt is null or empty!", nameof(toDecrypt));

        using var aes = CreateCipher(aesKey, aesIV);
        // Throws CryptographicException when the padding does not check out, as a wrong key
        // usually causes.
        return Encoding.UTF8.GetString(aes.DecryptCbc(toDecrypt, aesIV));
    }

    /// <summary>Fills both arrays from the system's secure random source.</summary>
    public static void GenerateAesKeyAndIV(byte[] aesKey, byte[] aesIV)
    {
        CheckLengths(aesKey, aesIV);
        RandomNumberGenerator.Fill(aesKey);
        RandomNumberGenerator.Fill(aesIV);
    }

    private static Aes CreateCipher(byte[] aesKey, byte[] aesIV)
    {
        CheckLengths(aesKey, aesIV);
        var aes = Aes.Create();
        aes.Key = aesKey;
        return aes;
    }

    private static void CheckLengths(byte[] aesKey, byte[] aesIV)
    {
        if (aesKey is not { Length: KeyLength })
            throw Rejected("Encryption key is null or has illegal length!", nameof(aesKey));
        if (aesIV is not { Length: IVLength })
            throw Rejected("Encryption IV is null or has illegal length!", nameof(aesIV));
    }

    /// <summary>
    /// Returns the exception so that callers write the throw themselves and the compiler sees the
    /// path end.
    /// </summary>
    private static ArgumentException Rejected(string message, string parameter)
    {
        Log.Error(message);
        return new ArgumentException(message, parameter);
    }
}
