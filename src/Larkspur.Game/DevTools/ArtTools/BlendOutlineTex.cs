namespace Larkspur.DevTools;

/// <summary>Packs every four masks into the alpha, red, green and blue of one picture. Masks left over at the end are skipped.</summary>
public sealed class BlendOutlineTex : Component
{
    const int Channels = 4;

    public List<(string Name, Texture Texture)> textureArrayList = [];

    public static string OutputFolder => DataFolder.PathOf("ArtRes/Textures/Shadow&LineTex");

    public void BlendShadowTexAndLineTex()
    {
        if (textureArrayList.Count == 0)
            return;
        foreach (var masks in textureArrayList.Chunk(Channels).Where(masks => masks.Length == Channels))
        {
            var (name, first) = masks[0];
            Log.Info(name);
            var png = Texture.EncodePng((int)first.Size.X, (int)first.Size.Y, (x, y) =>
            {
                float Mask(int index) => masks[index].Texture.GetPixel(x, y).A;
                return new(Mask(1), Mask(2), Mask(3), Mask(0));
            });
            SafeFile.Write(Path.Combine(OutputFolder, name + ".png"), png);
        }
        Log.Info("Done");
    }

    protected override void Start() => BlendShadowTexAndLineTex();
}
