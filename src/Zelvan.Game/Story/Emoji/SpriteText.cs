/*
 * Draws pictures over a text's own letter quads. FindEmoji notes which quads belong to emoji
 * whenever the text has changed; PopulateMesh lets the base build the letters, makes those quads
 * transparent and draws atlas quads at the same positions through a child renderer. The renderer
 * is created on first need and kept.
 */
using System.Text.RegularExpressions;

namespace Zelvan.Game.Story;

/// <summary>A text that draws the pictures of <see cref="EmojiData"/> in place of their characters.</summary>
public class SpriteText : Text
{
    [ProcessWide]
    private static readonly UIMesh emojiVh = new();

    /// <summary>
    /// Maps the index of a letter's quad to its picture's area in the atlas.
    /// </summary>
    private readonly Dictionary<int, Rect> emojies = [];
    private MeshGraphic? emojiCanvasRenderer;
    private string prevTextValue = "";

    public static Regex Pattern => EmojiData.Instance.Pattern;

    /// <summary>The characters that get a quad each.</summary>
    public string VertexSymbols { get; private set; } = "";

    public bool showEmoji
    {
        get
        {
            // Reading the property rescans a changed text, so emojies is current for whoever asks
            // first, UsesMesh or PopulateMesh.
            if (Value != prevTextValue)
            {
                FindEmoji();
            }

            return emojies.Count > 0;
        }
    }

    protected override bool UsesMesh => showEmoji || base.UsesMesh;

    protected override void OnEnabled()
    {
        // Forgets the scanned text, so that a text that is not empty is scanned again after
        // enabling.
        prevTextValue = "";
        emojies.Clear();
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        emojiCanvasRenderer.OrNull()?.SetMesh(null);
        base.OnDisabled();
    }

    protected override void PopulateMesh(UIMesh target)
    {
        base.PopulateMesh(target);
        if (!showEmoji)
        {
            return;
        }

        // The mesh is static and shared by all these texts, so it still holds the quads of
        // whichever was built last.
        emojiVh.Clear();
        // Skips emoji whose quad the base did not produce: index 1 uses vertices 4 to 7 and needs
        // a count of at least 8.
        foreach (var (index, place) in emojies.Where(emoji => emoji.Key * 4 + 4 <= target.Vertices.Count))
        {
            MoveQuad(target.Vertices, index * 4, place);
        }

        emojiCanvasRenderer ??= CreateRenderer();
        (emojiCanvasRenderer.Material, emojiCanvasRenderer.Texture) = (Material, EmojiData.Instance.EmojiAtlas);
        emojiCanvasRenderer.SetMesh(emojiVh);
    }

    private static void MoveQuad(List<UIVertex> letters, int first, Rect place)
    {
        emojiVh.AddQuad(
            Take(first, new(place.XMin, place.YMax)),
            Take(first + 1, place.Max),
            Take(first + 2, new(place.XMax, place.YMin)),
            Take(first + 3, place.Min));

        UIVertex Take(int corner, Vector2 uv)
        {
            // Hides the letter but keeps its vertex, so the quads after it keep their indices.
            letters[corner] = letters[corner] with { Color = Color.Clear };
            return new(letters[corner].Position, Color.White, uv);
        }
    }

    private void FindEmoji()
    {
        // PopulateMesh returns early for a text without emoji, so the old pictures have to be
        // removed here.
        emojiCanvasRenderer?.SetMesh(null);
        prevTextValue = Value;
        emojies.Clear();
        // Whitespace gets no quad, so indices are counted without it: in "a b", the b has index 1,
        // not 2.
        VertexSymbols = string.Concat(Value.Where(character => !char.IsWhiteSpace(character)));
        foreach (Match match in Pattern.Matches(VertexSymbols))
        {
            emojies[match.Index] = EmojiData.Emojis[match.Value];
        }
    }

    // Pinned to the text's pivot, so that both have one origin and the quads need no converting.
    private MeshGraphic CreateRenderer()
    {
        var canvas = SceneObject.UI("EmojiCanvas");
        canvas.Rect.AnchorMin = canvas.Rect.AnchorMax = Rect.Pivot;
        return SceneObject.AddChild(canvas).Add<MeshGraphic>();
    }
}
