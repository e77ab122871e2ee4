using System.Globalization;
using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Zelvan.TestKit;

/// <summary>
/// The remote profile service and the older profile server, as one peer of a <see cref="LoopbackServer"/> that
/// keeps its ids, profiles and saves in memory and checks every signature it is sent.
/// </summary>
public sealed partial class LoopbackProfiles
{
    public const string RemotePath = "/live/api.php";
    public const string OlderPath = "/profiles/index2.php";
    public const int GameId = 2;

    private readonly string remoteKey;
    private readonly string olderKey;
    private readonly string passwordPrefix;
    private readonly string passwordEnd;
    private readonly FakeTimeProvider clock;
    private readonly LoopbackServer server;
    private readonly Lock gate = new();
    private readonly Dictionary<string, Misbehaviour> faultsOfUsers = [];
    private int lastId = 10;

    /// <summary>Takes over the server's answers; the keys are read from the settings as they stand.</summary>
    public LoopbackProfiles(LoopbackServer server, FakeTimeProvider clock)
    {
        var remote = RemoteConfig.Instance;
        remoteKey = remote.nameFull + remote.sole + RemoteAPI._protocolVersion.ToString(CultureInfo.InvariantCulture);
        olderKey = ServerConfig.KeyPrefix + ServerConfig.Sole;
        (passwordPrefix, passwordEnd) = (General.ZipPasswordPrefix, General.ZipPasswordTerminator);
        (this.clock, this.server) = (clock, server);
        Serve();
    }

    /// <summary>How every later request is answered; bombs are made as it is set, since one takes seconds.</summary>
    public Misbehaviour Fault
    {
        get;
        set
        {
            lock (gate)
            {
                field = value;
                if (value is Misbehaviour.Bomb)
                {
                    foreach (var id in older.Keys.Concat(gamings.Keys.Select(gaming => Text(gaming))))
                    {
                        ZipBombs.Make(ZipBombs.OneEntry, Password(id));
                    }
                }
            }
        }
    }

    /// <summary>
    /// How the profile server answers every later request about one user id, whatever <see cref="Fault"/> says.
    /// </summary>
    public void Misbehave(string userId, Misbehaviour fault)
    {
        lock (gate)
        {
            faultsOfUsers[userId] = fault;
            if (fault is Misbehaviour.Bomb)
            {
                ZipBombs.Make(ZipBombs.OneEntry, Password(userId));
            }
        }
    }

    /// <summary>Points the game's settings at this peer again, as every start of a game needs.</summary>
    public void Serve()
    {
        server.Answer = Answer;
        var remote = RemoteConfig.Instance;
        DataManager.Register(new RemoteConfig
        {
            host = server.Address,
            nameFull = remote.nameFull,
            sole = remote.sole,
            idCheckSalt = remote.idCheckSalt,
            timeout = remote.timeout,
        });
        DataManager.Register(new ServerProfilesConfig { defaultProfileURL = server.Address + OlderPath });
    }

    /// <summary>The notice of this build's successor, served once <see cref="ServeNotice"/> has been called.</summary>
    public string? TransferNotice { get; set; }

    private static string NoticePath => $"/content/ANDROID/{CurrentBundle.identifier}/transfer.json";

    /// <summary>Makes this server the content server too, for the notice of a transfer.</summary>
    public void ServeNotice()
    {
        var older = ServerConfig.Instance;
        DataManager.Register(new ServerConfig { keyPrefix = older.keyPrefix, sole = older.sole, webHost = server.Address });
    }

    /// <summary>Requests whose signature did not hold; a faithful client sends none.</summary>
    public int Refused { get; private set; }

    private long UnixNow => clock.GetUtcNow().ToUnixTimeSeconds();

    private string Password(string id) => passwordPrefix + id + passwordEnd;

    private int NewId() => ++lastId;

    private LoopbackAnswer Answer(LoopbackRequest request)
    {
        lock (gate)
        {
            var fault = FaultFor(request);
            if (fault is Misbehaviour.ServerError)
            {
                return HttpStatusCode.InternalServerError;
            }

            if (fault is Misbehaviour.Stall)
            {
                return LoopbackAnswer.Silence;
            }

            if (fault is Misbehaviour.Huge)
            {
                return LoopbackAnswer.ZerosOf(50 << 20);
            }

            if (fault is Misbehaviour.HugeChunked)
            {
                return LoopbackAnswer.ChunkedZerosOf(50 << 20);
            }

            if (fault is Misbehaviour.BrokenOff)
            {
                return LoopbackAnswer.BrokenOff(new byte[64 << 10]);
            }

            if (fault is Misbehaviour.NotJson)
            {
                return "<html><body>Please sign in to the network</body></html>";
            }

            return request.Path switch
            {
                RemotePath => AnswerRemote(request),
                OlderPath => AnswerOlder(request),
                var path when path == NoticePath && TransferNotice != null => TransferNotice,
                _ => HttpStatusCode.NotFound,
            };
        }
    }

    private Misbehaviour FaultFor(LoopbackRequest request) =>
        request.Path == OlderPath && request.FieldNames.Contains("userID")
            ? faultsOfUsers.GetValueOrDefault(request["userID"], Fault)
            : Fault;

    private LoopbackAnswer Zipped(byte[] bytes, string id) => faultsOfUsers.GetValueOrDefault(id, Fault) switch
    {
        Misbehaviour.Bomb => ZipBombs.Make(ZipBombs.OneEntry, Password(id)),
        Misbehaviour.CutZip => bytes[..(bytes.Length / 2)],
        Misbehaviour.CorruptZip => [.. bytes[..40], .. Enumerable.Repeat((byte)0x5A, bytes.Length - 80), .. bytes[^40..]],
        _ => bytes,
    };

    private LoopbackAnswer Refuse()
    {
        Refused++;
        return HttpStatusCode.Forbidden;
    }
}
