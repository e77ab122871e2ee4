namespace Zelvan.Scenes;

/// <summary>The people of the story.</summary>
public static class Characters
{
    /// <summary>In the order of the contact list. A place in it is the entity's id in profiles: only append.</summary>
    public static string[] Names => ["mira", "vera", "theo", "oskar"];

    /// <summary>The main character: a painter, who has found her grandfather's uncoloured sketchbook.</summary>
    public static EntityData Mira => Named("mira");

    /// <summary>Mira's grandmother, for whom the sketchbook is being coloured.</summary>
    public static EntityData Vera => Named("vera");

    public static EntityData Named(string name) => EntityDatabase.Instance[name]!;
}
