/*
 * Checks the skeletons and skins that fighters are drawn with. Animation names come from the lists
 * here and from the settings in the fighter files, and both are looked up in the skeleton of hero
 * 0. Then each hero and fighter row has its look, build, part set and skins checked, and each skin
 * that is found has its parts painted once. The wearers dictionary lasts for the whole run, so two
 * skins that look alike are caught even between a hero and a fighter.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace AethraClash.Game.Tests;

/// <summary>Every skin that the tables name can be painted, and every animation that the game plays exists.</summary>
public sealed partial class CastCheck : ContentCheck
{
    /// <summary>
    /// The steps expand to names such as "Atk_Combo_0" and "Atk_Combo_3-Pelsor". CheckAnimations
    /// also uses this list to decide which animations must carry a hit, so a new attack belongs
    /// here and not in Others.
    /// </summary>
    static readonly string[] Blows =
    [
        .. "0 1 2 3 3-Pelsor 4 5 7".Split(' ').Select(step => $"Atk_Combo_{step}"),
        .. "Atk_Strong_1 Atk_Strong_Dash".Split(' '),
    ];

    /// <summary>
    /// These must end in the pose they start with, as well as exist.
    /// </summary>
    static readonly string[] Loops = ["idle_3_1", "idle_1_1", "animation", "run"];

    static readonly string[] Others =
    [
        .. "Move_Up Move_Down Move_Forward Move_Back Jump_Up_1_1 Jump_Down_1_1 Teleport Block Push".Split(' '),
        .. "buff_power_2_1_2 buff_power_2_2_2 Tranform_1_1 Tranform_2_2 Hit_Normal_0 Hit_Normal_1 Hit_die".Split(' '),
        .. "Normal_Skill_0 Normal_Skill_1 Skill_Ultimate_1".Split(' '),
    ];

    /// <summary>
    /// Maps the joined fingerprints of a skin's parts to the first skin that had them. A skin that
    /// is checked twice would be reported as a copy of itself.
    /// </summary>
    readonly Dictionary<string, string> wearers = [];

    /// <summary>The names under a fighter asset's animation settings, single or in a list.</summary>
    [GeneratedRegex("""["]anim(?!ator)\w*": \[?(?:\s*"([^"]+)"(?!:),?)+""")]
    private static partial Regex AnimationSetting { get; }

    protected override void Check()
    {
        foreach (string file in Content.List("fighters", "*.json"))
            In(file, () => CheckNamesIn(Content.ReadText(file)));
        In("skeletons/animations.json", () => CheckAnimations(FighterSkeletons.Hero(0)));
        // Each row gets its own In, so a ContentException ends the check of that row alone.
        foreach (var (id, hero) in ConfigDataManager.configHeroData.records.Index())
            In("skins/heroes", () => CheckSkins(FighterLook.Heroes, id, FighterSkeletons.Hero, hero.skin_name));
        foreach (var (id, fighter) in ConfigDataManager.configFighterNPC.records.Index())
            In(
                "skins/fighters",
                () => CheckSkins(FighterLook.Fighters, id, FighterSkeletons.Fighter, [fighter.skin_name])
            );
        // Icons show the head alone, where other colours would not tell two fighters apart.
        In(
            "skins/fighters",
            () =>
                ExpectDistinct(
                    FighterLook.Fighters.Values.Select(look => look.Parts.GetValueOrDefault(BodyPart.Head, look.Set)),
                    "head"
                )
        );
    }

    void CheckNamesIn(string asset)
    {
        // The group repeats within a match when the setting is a list. Captures keeps each name,
        // where the group's Value would give only the last.
        foreach (var name in AnimationSetting.Matches(asset).SelectMany(match => match.Groups[1].Captures))
            Expect(
                FighterSkeletons.Hero(0).FindAnimation(name.Value) != null,
                name.Value,
                "there is no such animation"
            );
    }

    void CheckAnimations(SkeletonData data)
    {
        foreach (string name in Blows.Concat(Loops).Concat(Others))
            Expect(data.FindAnimation(name) != null, name, "the game plays it, but it is missing");
        foreach (string word in new[] { "vor", "mate" })
        {
            // Takes the first match in the order of the skeleton's animations. With no match the
            // result is null, which the comparison with true turns into a finding as well.
            var show = data.Animations.FirstOrDefault(animation => animation.Name.Contains(word));
            Expect(
                show?.Keys[^1].Pose.SequenceEqual(data.Rig.Rest) == true,
                word,
                "the first such name must end in the stance"
            );
        }
        foreach (var (name, keys, signals, _) in data.Animations)
        {
            // Times are compared in whole milliseconds, so keys at 0.1001 and 0.1004 both become
            // 100 and are reported.
            ExpectRising(keys.Select(key => (int)MathF.Round(key.Time * 1000)), name);
            // A stray "Hit" would open the attack box, and a missing one would leave a blow harmless.
            Expect(
                signals.Any(signal => signal.Time < keys[^1].Time) == Blows.Contains(name),
                name,
                "blows, and only blows, need a hit"
            );
            // The condition is an implication: an animation outside Loops passes whatever its
            // poses are.
            Expect(
                !Loops.Contains(name) || keys[0].Pose.SequenceEqual(keys[^1].Pose),
                name,
                "a loop must end as it starts"
            );
        }
    }

    void CheckSkins(IReadOnlyDictionary<int, FighterLook> looks, int id, Func<int, SkeletonData> load, string[] names)
    {
        // A look must exist for this id and its build must be known. The method stops otherwise,
        // because the checks below need the look's set.
        if (looks.GetValueOrDefault(id) is not { } look || !BodyBuild.All.ContainsKey(look.Build))
        {
            Report($"id {id}", "it is missing, or its build is");
            return;
        }
        Expect(
            Content.List($"{PartLayer.Folder}/{look.Set}").Length > 0,
            $"id {id}",
            $"there is no set \"{look.Set}\""
        );
        foreach (string name in names)
        {
            if (load(id).FindSkin(name) is { } skin)
                CheckSkin(skin);
            else
                Report($"id {id}", $"there is no skin \"{name}\"");
        }
    }

    void CheckSkin(Skin skin)
    {
        // A picture that fills several slots counts once. The order of the slots is kept, so the
        // same parts in another order make a different fingerprint.
        Picture[] parts = [.. skin.Pictures.SelectMany(slot => slot).OfType<Picture>().Distinct()];
        string look = string.Concat(parts.Select(part => part.Fingerprint));
        if (!wearers.TryAdd(look, skin.Name))
            Report(skin.Name, $"it looks the same as {wearers[look]}");

        // Nothing reads the recording. Painting only serves to make a part with bad data throw,
        // and the catch inside the loop lets the remaining parts be tried.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(1, 1));
        foreach (var part in parts)
        {
            try
            {
                part.Paint(canvas);
            }
            catch (FormatException error)
            {
                Report($"{skin.Name}, {part}", error.Message);
            }
        }
    }
}
