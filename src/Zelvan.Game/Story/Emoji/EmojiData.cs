/*
 * Holds the emoji list and derives two lookups from it on first use: a static dictionary from
 * character to atlas area, and a regex that finds those characters in a text.
 */
using System.Text.RegularExpressions;

namespace Zelvan.Game.Story;

/// <summary>The table of the pictures that texts can hold.</summary>
public class EmojiData : DataAssetInstance<EmojiData>
{
    /// <summary>
    /// An empty lookahead that is negated fails everywhere; an empty list would otherwise give
    /// "[]", which is not a valid pattern.
    /// </summary>
    private const string MatchesNothing = "(?!)";

    private static readonly Dictionary<string, Rect> emojis = [];

    public List<Emoji> emojisList = [];
    public Sprite? emojiAtlas;

    private Regex? pattern;

    public static Dictionary<string, Rect> Emojis
    {
        get
        {
            if (emojis.Count == 0)
            {
                Instance.UpdateEmojiesDictionary();
            }

            return emojis;
        }
    }

    public Texture? EmojiAtlas => emojiAtlas?.Texture;

    /// <summary>Matches any one character of the table.</summary>
    public Regex Pattern => pattern ??= new(emojisList.Count == 0
        ? MatchesNothing
        : $"[{string.Concat(emojisList.Select(emoji => emoji.Name).Reverse())}]");

    public void UpdateEmojiesDictionary()
    {
        // Add throws on a key already present, so the old entries must go first; names in the list
        // must be unique too.
        emojis.Clear();
        emojisList.ForEach(emoji => emojis.Add(emoji.Name, emoji.Rect));
    }
}
