namespace Zelvan.Scenes;

/// <summary>Puts the story into the game: its characters, its button on the menu and its windows.</summary>
public static class StoryObjects
{
    public static void Equip(Player player)
    {
        player.AddComponent<PlayerEntities>(true)!.defaults =
        [
            .. Characters.Names.Select((name, index) => new PlayerEntities.EntityDefaultCache
            {
                ID = EntityID.GetValue((ushort)(PlayerEntities.START_ID + index), true),
                Entity = Characters.Named(name),
            }),
        ];
    }

    public static void AddTo(GuiRoot gui, Menu menu)
    {
        menu.Dock.Holding(Phone.MenuButton());
        gui.Windows.Holding(Phone.Window().As(out UIPhone phone), Messenger.Window(), ConversationWindow.Build());
        gui.Windows.Add(new PageReturn { phone = phone });
    }
}
