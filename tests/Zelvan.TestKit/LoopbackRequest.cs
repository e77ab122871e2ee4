using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Zelvan.TestKit;

/// <summary>A request that reached a <see cref="LoopbackServer"/>; the target is its path and query.</summary>
public sealed record LoopbackRequest(string Method, string Target, string ContentType, byte[] Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>The names of the form's fields in the order they were sent.</summary>
    public IEnumerable<string> FieldNames => Fields.Select(each => each.Name);

    private IEnumerable<(string Name, byte[] Value)> Fields =>
        ContentType.StartsWith("multipart/", StringComparison.Ordinal) ? MultipartFields() : PlainFields();

    public string this[string field] => Encoding.UTF8.GetString(Bytes(field));

    public byte[] Bytes(string field) => Fields.First(each => each.Name == field).Value;

    private IEnumerable<(string, byte[])> PlainFields() =>
        from pair in Encoding.ASCII.GetString(Body).Split('&', StringSplitOptions.RemoveEmptyEntries)
        let sides = pair.Split('=', 2)
        select (WebUtility.UrlDecode(sides[0]), Encoding.UTF8.GetBytes(WebUtility.UrlDecode(sides[1])));

    // Latin-1 maps bytes to characters one to one, so files survive the splitting.
    private IEnumerable<(string, byte[])> MultipartFields() =>
        from boundary in MediaTypeHeaderValue.Parse(ContentType).Parameters
        from section in Encoding.Latin1.GetString(Body).Split("--" + boundary.Value!.Trim('"'))[1..^1]
        let sides = section.Split("\r\n\r\n", 2)
        select (sides[0].Split('"')[1], Encoding.Latin1.GetBytes(sides[1][..^2]));
}
