namespace Zelvan.SDK.Online;

/// <summary>Receives a person's photo.</summary>
public delegate void PhotoEventHandler(Texture photo);
