/*
 * Gives CarPicturesCommand the city photo scene to build and the photo request to raise, and
 * leaves the rest of the work to that base class.
 */
using ZDRGame.Content.Photos;
using ZDRGame.Game.Tools.Photos;

namespace ZDRGame.Playtest.Commands;

/// <summary>Sets the car photographer to work.</summary>
internal sealed class PhotosCommand : CarPicturesCommand
{
    public override string Name => "photos";

    public override string Usage => "DIR [CAR...]   write each car's icon, banner and screenshots, taken in the city";

    protected override SceneObject BuildScene() => PhotoSets.PhotoScene();

    protected override void Raise(PhotoRequest request) => PhotoBridge.RequestPhotos(request);
}
