/*
 * Lays out the game's art on sheets of its own, without pressing a button. Visit turns each data
 * table into entries, and Sheet cuts them into pages, puts each page on the current scene,
 * photographs it and removes it. An entry holds a function and not a finished widget, because the
 * room for a drawing is known only once Sheet has worked out its cell. Figure and Icon make such
 * functions, and Dressed and Wearing make the hunters for them.
 */
using System.Numerics;
using Embertrail.Protocol;

namespace Embertrail.Playtest;

/// <summary>Every monster, pet, piece of gear, costume, weapon skin and icon, side by side as the game draws them.</summary>
sealed class SheetsStops : IStops
{
    /// <summary>
    /// Caption is the height kept under each drawing for its name, and IconSize the side of the
    /// square in the corner.
    /// </summary>
    const float Gap = 14, Caption = 60, IconSize = 72;
    /// <summary>
    /// The room for the cells alone; with the padding that Sheet adds, a page comes to 1920 by
    /// 1040.
    /// </summary>
    static readonly Vector2 Page = new(1840, 960);
    static readonly Color Panel = Color.Hex(0x3a3158);

    public void Visit(Tour tour)
    {
        // The driver isn't needed, but the game is: its data is read next, and Sheet adds to its
        // current scene.
        tour.NewGame();
        var data = GameData.Instance;
        Sheet(tour, "monsters", 6, 3, Catalogue.Shipped.Table<Bestiary>().monsters
            .Select(monster => new Entry(monster.id, Figure(new Rig(monster.figure)))));
        Sheet(tour, "pets", 7, 3, data.petSO.PetDataSOList
            .Select(pet => new Entry(pet.petName, Figure(new Rig(pet.model)))));
        foreach (var type in EquipmentSO.Types)
        {
            Sheet(tour, $"equipment-{type.ToString().ToLowerInvariant()}", 8, 5, data.equipmentSO.GetListAll()
                .Where(piece => piece.equipmentType == type)
                .Select(piece => new Entry(piece.equipmentName, Figure(Wearing(piece)), piece.icon,
                    data.equipmentSO.GetColor(piece.quality))));
        }

        // The first costume dresses the hunter for each weapon skin, so that only the weapon
        // differs between cells.
        var own = data.costumeDataSO.costumeDataList[0];
        Sheet(tour, "costumes", 5, 2, data.costumeDataSO.costumeDataList
            .Select(costume => new Entry(costume.skinName, Figure(Dressed(costume)), costume.costumeImg, Panel)));
        Sheet(tour, "weapon-skins", 5, 2, data.weaponSkinDataSO.wSkinDataList.Select(skin =>
        {
            // Each skin gets a new hunter, since applying a skin changes the one it is given.
            var hunter = Dressed(own);
            hunter.ApplyWeaponSkin(skin);
            return new Entry(skin.skinName, Figure(hunter), skin.wSkinImg, Panel);
        }));

        // The files are sorted so that icons keep their places from run to run. A file a/b.svg is
        // captioned "a / b" and drawn as "icons/a/b"; backslashes are replaced so that the name is
        // alike on each system.
        string icons = Assets.PathOf("art", "icons");
        Sheet(tour, "icons", 8, 5, Directory.EnumerateFiles(icons, "*.svg", SearchOption.AllDirectories).Order()
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(icons, file), null).Replace('\\', '/'))
            .Select(name => new Entry(name.Replace("/", " / "), Icon("icons/" + name))));
    }

    /// <summary>A drawing over its name, and the icon that a list shows for it, if it has one.</summary>
    sealed record Entry(string Name, Func<Vector2, Widget> Drawing, Art Icon = default, Color IconColour = default);

    /// <summary>Pages of cells in a grid, on a panel's colour.</summary>
    static void Sheet(Tour tour, string name, int across, int down, IEnumerable<Entry> entries)
    {
        // Gaps lie only between cells. For 8 across and 5 down, a cell is (1840 - 98) / 8 = 217.75
        // wide and (960 - 56) / 5 = 180.8 high, which leaves 120.8 above the caption.
        var cell = new Vector2((Page.X - Gap * (across - 1)) / across, (Page.Y - Gap * (down - 1)) / down);
        // The last page may be short: 41 entries at 8 by 5 make pages of 40 and 1. No entries make
        // no page and no picture.
        var pages = entries.Chunk(across * down).ToList();
        for (int page = 0; page < pages.Count; page++)
        {
            var grid = Kit.Grid(cell, pages[page].Select(entry => Kit.Column(
                Drawn(entry, cell - new Vector2(0, Caption)).Grow(),
                Kit.Paragraph(entry.Name, Theme.Small).Centred().Tall(Caption)).Gapped(0)));
            grid.CentresRows = false;
            var sheet = World.Current.Scenes.Current.Add(
                new Canvas(Layer.Advert, new Block(Panel, grid.Padded(40, 60, 40, 20))));
            // Only a sheet of several pages has numbers in its names, counted from 1. The sheet is
            // destroyed afterwards so that it doesn't lie under or over the next.
            tour.Shot(pages.Count == 1 ? $"sheet-{name}" : $"sheet-{name}-{page + 1}", after: 0.2);
            sheet.Destroy();
        }
    }

    /// <summary>
    /// With an icon, the drawing gives up 36 on the left, half the icon's side, so the two overlap
    /// by no more than the other half. The icon is drawn at 60, with 6 around it to fill its square
    /// of 72.
    /// </summary>
    static Widget Drawn(Entry entry, Vector2 room) => entry.Icon.IsNone ? entry.Drawing(room) : Kit.Stack(
        entry.Drawing(room - new Vector2(IconSize / 2, 0)).Spaced(IconSize / 2, 0, 0, 0),
        Kit.Cell(entry.IconColour, Kit.Icon(entry.Icon, IconSize - 12).Padded(6))
            .Sized(IconSize).Anchored(Anchor.TopLeft));

    /// <summary>A figure at rest, as large as its frame lets it stand in the room, with its feet near the bottom.</summary>
    static Func<Vector2, Widget> Figure(Rig figure) => room =>
    {
        var frame = figure.Bounds;
        // The height in world units that the room has to show: the figure's height, or its width
        // converted by the room's shape if that needs more, plus a tenth. A figure 3 wide and 1
        // high in a room of 200 by 120 needs 3 * 120 / 200 = 1.8, so 1.98.
        float units = (float)Math.Max(frame.Max.Y - frame.Min.Y, (frame.Max.X - frame.Min.X) * room.Y / room.X) * 1.1f;
        figure.At(-frame.Centre.X, 0);
        // Puts the frame's lowest point at 0.96 of the way down. With a lowest point of -0.1 and 2
        // units, the origin is at 0.91 and the feet 0.05 below it.
        return new Diorama(units, figure) { Origin = new(0.5f, 0.96f + (float)frame.Min.Y / units) };
    };

    /// <summary>
    /// Sized by the shorter side, so a square icon fits in a room of either shape.
    /// </summary>
    static Func<Vector2, Widget> Icon(Art icon) => room =>
        Kit.Icon(icon, Math.Min(room.X, room.Y) * 0.8f).Aligned(Align.Centre, Align.Centre);

    static HunterCharacter Dressed(CosData costume)
    {
        var hunter = new HunterCharacter();
        hunter.ApplyCustome(costume);
        return hunter;
    }

    /// <summary>The hunter in his own clothes and this one piece of equipment, as a player's record shows him.</summary>
    static HunterCharacter Wearing(EquipmentDataSO piece)
    {
        // The record names one piece and leaves the other slots unset. A type that isn't a weapon,
        // helmet or armor is put on as a shield.
        var hunter = new HunterCharacter();
        hunter.EquipAll(piece.equipmentType switch
        {
            EquipmentType.Weapon => new HunterDataJS { weaponID = piece.id },
            EquipmentType.Helmet => new HunterDataJS { helmetID = piece.id },
            EquipmentType.Armor => new HunterDataJS { armorID = piece.id },
            _ => new HunterDataJS { shieldID = piece.id },
        });
        return hunter;
    }
}
