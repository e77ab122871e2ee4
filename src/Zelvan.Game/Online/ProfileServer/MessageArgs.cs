namespace Zelvan.SDK.Online;

/// <summary>The parameters of a request to the profile server, sent in their order of insertion.</summary>
public class MessageArgs : OrderedDictionary<StoreParamName, string?>;
