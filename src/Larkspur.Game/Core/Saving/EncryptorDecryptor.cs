namespace XOREncryption;

/// <summary>Scrambles save files. Applying it twice with one key gives the input back; it hides nothing from a curious player.</summary>
public static class EncryptorDecryptor
{
    public static string EncryptDecrypt(string text, int key) => string.Create(text.Length, (text, key), static (scrambled, input) =>
    {
        for (var i = 0; i < scrambled.Length; i++)
            scrambled[i] = (char)(input.text[i] ^ input.key);
    });

    public static byte[] EncryptDecryptBytes(byte[] bytes, int key) => Array.ConvertAll(bytes, value => (byte)(value ^ key));
}
