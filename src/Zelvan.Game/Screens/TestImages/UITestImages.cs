/*
 * Keeps a selected pack and a selected image, and steps through both as rings. OnOpen selects the
 * first pack and wires the four buttons; each tap looks up the neighbour of the present selection
 * and passes it to Select. Selecting a pack also selects its first image, which then goes to the
 * item for showing and playing.
 */
namespace Zelvan.Game.Screens;

/// <summary>A developer's window that leafs through every picture, to play any of them at once.</summary>
public class UITestImages : WindowBase
{
    public UITestImageItem item = null!;
    public Text titlePack = null!;
    public Text titleImage = null!;
    public Button nextPack = null!;
    public Button prevPack = null!;
    public Button nextImage = null!;
    public Button prevImage = null!;

    private readonly List<Pack> packs = [];
    private Pack selectedPack = null!;
    private PackImage selectedImage = null!;

    protected override void OnOpen()
    {
        // The list is built on the first opening and kept. Packs without images are left out
        // because Select takes Images[0].
        if (packs.Count == 0)
        {
            packs.AddRange(PackDatabase.Instance.Entries
                .Where(pack => pack.Images.Count > 0)
                .Select(pack => new Pack(pack, pack.Images)));
        }

        Select(packs[0]);
        nextPack.Clicked += () => Select(Neighbour(packs, selectedPack, 1));
        prevPack.Clicked += () => Select(Neighbour(packs, selectedPack, -1));
        nextImage.Clicked += () => Select(Neighbour(selectedPack.Images, selectedImage, 1));
        prevImage.Clicked += () => Select(Neighbour(selectedPack.Images, selectedImage, -1));
    }

    /// <summary>
    /// OnOpen adds the handlers again on each opening, so handlers left behind would make one tap
    /// step twice.
    /// </summary>
    protected override void OnClose() =>
        Array.ForEach([nextPack, prevPack, nextImage, prevImage], button => button.RemoveListeners());

    /// <summary>
    /// Adding the count keeps the index from going negative: in a ring of 3, stepping back from 0
    /// gives (0 - 1 + 3) % 3 = 2, the last entry.
    /// </summary>
    private static T Neighbour<T>(List<T> ring, T current, int step) =>
        ring[(ring.IndexOf(current) + step + ring.Count) % ring.Count];

    private void Select(Pack pack)
    {
        selectedPack = pack;
        titlePack.Value = pack.Data.Name;
        Select(pack.Images[0]);
    }

    private void Select(PackImage image)
    {
        selectedImage = image;
        titleImage.Value = image.Name;
        item.Init(image);
    }
}
