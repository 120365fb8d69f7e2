/*
 * Gives CarPicturesCommand the icon scene to build and the icon request to raise, and leaves the
 * rest of the work to that base class.
 */
using ZDRGame.Content.Photos;
using ZDRGame.Game.Tools.Photos;

namespace ZDRGame.Playtest.Commands;

/// <summary>Sets the icon maker to work.</summary>
internal sealed class IconsCommand : CarPicturesCommand
{
    public override string Name => "icons";

    public override string Usage => "DIR [CAR...]   write each car's icon, taken in the showroom";

    protected override SceneObject BuildScene() => PhotoSets.IconScene();

    protected override void Raise(PhotoRequest request) => PhotoBridge.RequestIcons(request);
}
