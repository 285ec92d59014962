/*
 * Turns breeds and costumes into part pictures, a rig with skins and clips, and still images for
 * cards and portraits. Draw saves the parts common to the heroes once, then DrawHero runs for each
 * breed: it saves that breed's parts, adds the bones, adds the skins, and writes the rig last.
 * Joints is the single source for pivots, parents and depth, and both the rig and Still read it.
 * Dictionaries keyed by bone name carry drawings and saved pictures between the steps, and Merge
 * layers them.
 */
namespace Fluffins.ArtMaker;

/// <summary>The five heroes: one rig, dressed by breed and costume, with the stills that are made from the same parts.</summary>
internal static class HeroArt
{
    /// <summary>Pixels per world unit, chosen so that the figure at scale 1 has its muzzle where the runner fires from.</summary>
    public const double Unit = 42;

    private const double FarShade = 0.86;

    // A far limb names the near one whose picture it wears.
    private static readonly (string Bone, string? Parent, double X, double Y, double Z, string? Twin)[] Joints =
    [
        ("root", null, 0, 0, 0, null),
        ("body", "root", 0, -130, 0, null),
        ("hips", "body", 0, -56, 0, null),
        ("torso", "hips", 0, -58, 7, null),
        ("tail", "hips", -32, -68, 1, null),
        ("wing", "torso", -32, -126, 2, null),
        ("pack", "torso", -36, -112, 4, null),
        ("key", "pack", -62, -114, 3, null),
        ("flame", "pack", -56, -72, 3, null),
        ("leg", "hips", -13, -56, 6, null),
        ("foot", "leg", -13, -22, 6, null),
        ("farLeg", "hips", 20, -56, 5, "leg"),
        ("farFoot", "farLeg", 20, -22, 5, "foot"),
        ("farArm", "torso", 22, -122, 5, "arm"),
        ("farPaw", "farArm", 33, -97, 5, "paw"),
        ("head", "torso", 4, -146, 9, null),
        ("farEar", "head", 48, -256, 8, null),
        ("farHoodEar", "head", 42, -254, 8, null),
        ("crest", "head", 0, -280, 8, null),
        ("eyes", "head", 28, -205, 9, null),
        ("happyEyes", "head", 28, -205, 9, null),
        ("grin", "head", 52, -174, 9, null),
        ("smile", "head", 52, -174, 9, null),
        ("gasp", "head", 56, -168, 9, null),
        ("nose", "head", 76, -196, 9, null),
        ("helmet", "head", 4, -220, 10, null),
        ("nearEar", "head", -34, -248, 10, null),
        ("hoodEar", "head", -34, -248, 10, null),
        ("dizzy", "head", 6, -300, 10, null),
        ("arm", "torso", -16, -122, 11, null),
        ("paw", "arm", -5, -97, 13, null),
        ("gun", "paw", 40, -100, 12, null),
        ("remote", "paw", 40, -100, 12, null),
    ];

    /// <summary>
    /// The rig gets these bones with 0 where the others get 1, and Still leaves them out, so the
    /// neutral face is the one with "eyes" and "grin".
    /// </summary>
    private static readonly string[] Hidden = ["flame", "happyEyes", "smile", "gasp", "dizzy", "remote"];

    public static void Draw()
    {
        Dictionary<string, Action<Drawing>> shared = new()
        {
            ["flame"] = Flame,
            ["happyEyes"] = HeroFace.HappyEyes,
            ["grin"] = HeroFace.Grin,
            ["smile"] = HeroFace.Smile,
            ["gasp"] = HeroFace.Gasp,
            ["dizzy"] = Stars,
            ["remote"] = d => d.At(40, -100, GunArt.Remote),
        };
        var sharedPictures = Save(shared, "Heroes/Shared");
        foreach (Breed breed in Breed.All)
            DrawHero(breed, shared, sharedPictures);
    }

    private static void DrawHero(Breed breed, Dictionary<string, Action<Drawing>> shared, Dictionary<string, string> pictures)
    {
        Dictionary<string, Action<Drawing>> own = new()
        {
            ["head"] = breed.Face,
            ["eyes"] = d => HeroFace.Eyes(d, breed),
            ["nose"] = d => HeroFace.Nose(d, breed),
            ["nearEar"] = breed.NearEar,
            ["farEar"] = breed.FarEar,
            ["tail"] = breed.Tail,
        };
        string folder = $"Heroes/{breed.Hero}";
        Costume[] costumes = Costume.For(breed);
        // The flight suit's pictures become the base pictures of the rig. Merge returns a new
        // dictionary, so the caller's shared one is unchanged for the next hero.
        pictures = Merge(pictures, Save(own, folder), Save(costumes[0], $"{folder}/{costumes[0].Name}"));

        var rig = new Rig(folder, Unit);
        // The table lists a parent before its children, so a bone's parent has been added by the
        // time the bone is.
        foreach (var (bone, parent, x, y, z, twin) in Joints)
        {
            // A far bone fetches the picture of its near twin and is only shaded: "farLeg" looks
            // up "leg". Bones without a drawing, such as "hips" or "gun", get null.
            rig.Bone(bone, parent, x, y, pictures.GetValueOrDefault(twin ?? bone), z, Hidden.Contains(bone) ? 0 : 1,
                shade: twin == null ? 1 : FarShade);
        }

        foreach (Costume costume in costumes)
        {
            var parts = Merge(shared, own, costume);
            // Clears both outputs: the card loses the breed's own ear, and the rig's skin maps the
            // bone to no picture. Removing from parts is harmless to the next costume because
            // Merge made a fresh copy.
            foreach (string bone in costume.Bare)
            {
                parts.Remove(bone);
                rig.Skin(costume.Name, (bone, null));
            }

            // The first costume was saved above and is already on the bones, so its skin stays
            // empty instead of being saved twice.
            var worn = costume == costumes[0] ? [] : Save(costume, $"{folder}/{costume.Name}");
            // Walks the joints and not the costume, so one drawing can dress two bones: "leg"
            // yields entries for both "leg" and "farLeg".
            rig.Skin(costume.Name, [.. Joints.Where(joint => worn.ContainsKey(joint.Twin ?? joint.Bone))
                .Select(joint => (joint.Bone, (string?)worn[joint.Twin ?? joint.Bone]))]);
            // The origin lies 170 below the middle of a card 360 high, which leaves the feet 10
            // units above the lower edge.
            Drawing.Centred(280, 360).At(-6, 170, d => Still(d, parts, _ => true, breed), 0.98)
                .Save($"{folder}/Cards/{costume.Name}");
        }

        Portraits(breed, Merge(shared, own, costumes[0]));
        new HeroClips(rig, breed).AddAll();
        // Comes after the skins and clips, so that they are part of what is written.
        rig.Save();
    }

    private static void Portraits(Breed breed, Dictionary<string, Action<Drawing>> parts)
    {
        // Tests for the head or a direct child of it, which takes in ears, face and headgear but
        // not the gun, whose parent is the paw.
        static bool OnHead(string bone) => bone == "head" || Joints.Any(joint => joint.Bone == bone && joint.Parent == "head");
        Shape disc = Circle(0, 0, 70);
        Drawing.Centred(220, 220).At(-4, 234, d => Still(d, parts, OnHead, breed)).Save($"Heroes/{breed.Hero}/Head");
        // At 0.62 the offset of 139 puts figure height -224 at the centre. The hero is trimmed to
        // the disc, and the rim is drawn last over the cut edge.
        Drawing.Centred(160, 160)
            .Inked(Circle(0, 0, 77), Snow, 5).Fill(disc, breed.Colour).Glow(0, 0, 70, White, 0.7)
            .Inside(disc, d => d.At(-4, 139, m => Still(m, parts, bone => bone == "torso" || OnHead(bone), breed), 0.62))
            .Line(disc, 3, breed.Colour.Dark)
            .Save($"Heroes/{breed.Hero}/Portrait");
    }

    private static void Still(Drawing d, Dictionary<string, Action<Drawing>> parts, Func<string, bool> wanted, Breed breed)
    {
        // OrderBy is stable, so joints of equal z keep their table order. The face depends on it:
        // "head", "eyes" and "nose" all have z 9, and "head" is listed first.
        foreach (var joint in Joints.Where(joint => wanted(joint.Bone) && !Hidden.Contains(joint.Bone)).OrderBy(j => j.Z))
        {
            // A far limb's drawing sits at its near twin, so it is shifted by the distance between
            // the joints: for "farLeg" 20 - (-13) = 33. For other bones the shift is zero.
            var drawnAt = Joints.First(near => near.Bone == (joint.Twin ?? joint.Bone));
            if (joint.Bone == "gun")
                d.At(joint.X, joint.Y, GunArt.Own[breed.Name]);
            else if (parts.TryGetValue(drawnAt.Bone, out var draw))
                d.At(joint.X - drawnAt.X, joint.Y - drawnAt.Y, draw);
        }
    }

    /// <summary>
    /// Gives back the saved name of each part by bone. A key that is not in Joints makes First
    /// throw, which exposes a misspelt bone at once.
    /// </summary>
    private static Dictionary<string, string> Save(Dictionary<string, Action<Drawing>> parts, string folder) =>
        parts.ToDictionary(part => part.Key, part =>
        {
            var joint = Joints.First(joint => joint.Bone == part.Key);
            return new Drawing().Pivot(joint.X, joint.Y).Unit(Unit).With(part.Value).Save($"{folder}/Parts/{part.Key}");
        });

    /// <summary>
    /// Later layers win, because grouping keeps the order of the entries and Last takes the newest.
    /// </summary>
    private static Dictionary<string, T> Merge<T>(params Dictionary<string, T>[] layers) =>
        layers.SelectMany(layer => layer).GroupBy(entry => entry.Key).ToDictionary(same => same.Key, same => same.Last().Value);

    /// <summary>
    /// Starts at y -72, level with its joint, so stretching or turning the bone works from the
    /// nozzle. The pale core must follow the orange body.
    /// </summary>
    private static void Flame(Drawing d) => d.Glow(-56, -44, 44, "#ffb23e", 0.55)
        .Fill("M-71-72C-84-48-68-26-56 6C-44-26-28-48-41-72Z", Paint.Down("#ffd23e", "#ff7a2a", "#f0402e"))
        .Fill("M-65-72C-72-56-62-42-56-24C-50-42-40-56-47-72Z", Paint.Down(White, "#fff07a"));

    private static void Stars(Drawing d) => d.Inked(Star(-62, -298, 16, 8, corner: 2), Gold, 3)
        .Inked(Star(22, -326, 12, 6, corner: 2), Gold, 3).Inked(Star(78, -292, 15, 7.5, corner: 2), Gold, 3);
}
