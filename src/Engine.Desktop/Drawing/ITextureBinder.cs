namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Puts a texture on one of the texture units.</summary>
internal interface ITextureBinder
{
    void Bind(Texture texture, int unit);
}
