namespace Zelvan.SDK.Online;

/// <summary>What a request asks of the remote profile service; the number is sent, the name is signed.</summary>
public enum ModeName : byte
{
    None,
    AskDeviceId,
    AskGamingId,
    AskGamerId,
    SaveProfile,
    LoadProfile,
    DeleteProfile,
    SaveList,
    GetIDs,
    SetID,
    Init,
    SetGames,
    CompleteProfileList,
    CopyProfile,
    CreateNewProfile,
    TransferProfile,
    ActiveGamingId,
    UpdateData,
}
