namespace Zelvan.SDK.Online;

/// <summary>The fields of a form in the order they are sent; with a file it goes as a multipart form.</summary>
public sealed class WebForm : List<KeyValuePair<string, string>>
{
    private readonly List<(string Name, byte[] Bytes)> files = [];

    public void Add(string name, string value) => Add(KeyValuePair.Create(name, value));

    public void AddFile(string name, byte[] bytes) => files.Add((name, bytes));

    internal HttpContent ToContent()
    {
        if (files.Count == 0)
        {
            return new FormUrlEncodedContent(this);
        }

        var content = new MultipartFormDataContent();
        ForEach(field => content.Add(new StringContent(field.Value), $"\"{field.Key}\""));
        files.ForEach(file => content.Add(new ByteArrayContent(file.Bytes), $"\"{file.Name}\"", $"{file.Name}.dat"));
        return content;
    }
}
