namespace Quorvel.Game;

/// <summary>Plays, stops and mutes the game's sounds by name. Effects and music are muted separately.</summary>
public sealed class AudioManager : PersistentManager<AudioManager>
{
    public const string MenuMusic = "main_menu_loop";

    /// <summary>
    /// Far from any course, so that a sound with a place is heard only from the object that makes it.
    /// </summary>
    static readonly Vector3 OutOfEarshot = new(500, 500, 500);

    public Sound[] sounds = [];

    /// <summary>Plays a sound if there is a sound player.</summary>
    public static void Sfx(string name) => Instance?.Play(name);

    public void Play(string name) => Play(Find(name));

    /// <summary>
    /// The volume is kept for course objects that play the clip themselves; it does not change this playing.
    /// </summary>
    public void Play(string name, float volume)
    {
        var sound = Find(name);
        sound?.volume = volume;
        Play(sound);
    }

    public bool isPlaying(string name) => Find(name)?.source?.IsPlaying ?? false;

    public Sound? Get(string name) => Find(name) is { source: not null } sound ? sound : null;

    public void Stop(string name) => Find(name)?.source?.Stop();

    public void StopAll() => StopAllBut(null);

    public void StopAllWithoutMainMenu() => StopAllBut(MenuMusic);

    public void MuteAllSounds() => Mute(music: false, true);

    public void EnableAllSounds() => Mute(music: false, false);

    public void MuteAllMusic() => Mute(music: true, true);

    public void EnableAllMusic() => Mute(music: true, false);

    /// <summary>Switches the effects on if they are off, and off if they are on.</summary>
    public void SoundSet() => Toggle(ref Datacontainer.i.isSoundOn, PrefKeys.Sound, music: false);

    public void MusicSet() => Toggle(ref Datacontainer.i.isMusicOn, PrefKeys.Music, music: true);

    public void OnOneShotCompletePlay(string first, string then) => Run(PlayAfter(Find(first), Find(then)));

    protected override void Awake()
    {
        Node.Position = OutOfEarshot;
        foreach (var sound in sounds)
        {
            sound.source = new AudioSource
            {
                Mute = !Prefs.GetBool(sound.isMusic ? PrefKeys.Music : PrefKeys.Sound, true),
            };
            sound.ApplyTo(sound.source);
            Node.Add(sound.source);
        }
    }

    static void Play(Sound? sound)
    {
        if (sound is { playOneShot: true })
            sound.source?.PlayOneShot(sound.clip);
        else
            sound?.source?.Play();
    }

    static async Routine PlayAfter(Sound? first, Sound? then)
    {
        while (first?.source is { IsPlaying: true })
            await Wait.EndOfFrame;

        Play(then);
    }

    Sound? Find(string name)
    {
        foreach (var sound in sounds)
        {
            if (sound.name == name)
                return sound;
        }

        Log.Error($"The sound {name} was not found in your list!");
        return null;
    }

    void StopAllBut(string? kept)
    {
        // A sound that waits for another to end would take being cut off for that end, and start after all.
        if (kept == null)
            StopTasks();

        foreach (var sound in sounds.Where(sound => sound.name != kept))
            sound.source?.Stop();
    }

    void Toggle(ref bool isOn, string key, bool music)
    {
        isOn = !isOn;
        Mute(music, !isOn);
        Prefs.SetBool(key, isOn);
    }

    void Mute(bool music, bool muted)
    {
        foreach (var sound in sounds.Where(sound => sound.isMusic == music))
            sound.source?.Mute = muted;
    }
}
