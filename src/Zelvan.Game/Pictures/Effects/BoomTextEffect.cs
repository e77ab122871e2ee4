namespace Zelvan.Game.Pictures;

/// <summary>Bursts a word out letter by letter; each letter's own animation switches it off again.</summary>
public class BoomTextEffect : Component
{
    /// <summary>The template of a letter, placed where the word ends.</summary>
    public TextMesh Letter = null!;

    /// <summary>From each letter to the one before it; negative, for the word to read from left to right.</summary>
    public int offset;

    /// <summary>Spaces the letters by their own widths instead, and centres the word on the template.</summary>
    public bool fitWord;

    public ParticleEmitter? expl;

    private readonly List<TextMesh> letters = [];
    private string text = "";
    private Vector3 startPos;

    public void Init(Vector3 pos, string text)
    {
        var reversed = string.Concat(text.Reverse());
        if (reversed != this.text)
        {
            this.text = reversed;
            LayOut();
        }

        foreach (var letter in letters.Take(text.Length))
        {
            letter.SceneObject.Active = true;
        }

        expl?.Play();
        Transform.Position = pos.LengthSquared() < 1e-10f ? Transform.Parent?.Position ?? pos : pos;
    }

    private void LayOut()
    {
        letters.ForEach(letter => letter.SceneObject.Active = false);
        startPos = Letter.Transform.LocalPosition;
        foreach (var (index, character) in text.Index())
        {
            if (index == letters.Count)
            {
                letters.Add(Letter.Copy(Transform));
            }

            var place = fitWord ? FittedPlace(index) : index * offset;
            letters[index].Transform.LocalScale = Vector3.One;
            letters[index].Transform.LocalPosition = startPos + new Vector3(place, 0, 0);
            letters[index].Value = character.ToString();
        }
    }

    private float FittedPlace(int index) => (WidthOf(text[(index + 1)..]) - WidthOf(text[..index])) / 2;

    private float WidthOf(string part) =>
        part.Sum(character => Letter.Font.Advance(character, Letter.FontSize) + Letter.OutlineWidth);
}
