"""The workbench: a sound that can be mixed and shaped, the sources it is made from, and a loudness meter."""

import subprocess
import tempfile
from pathlib import Path

import numpy as np

RATE = 44100
SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"

# General MIDI programs.
CELESTA, GLOCKENSPIEL, MARIMBA, BELLS, LUTE = 8, 9, 12, 14, 24
TREMOLO, PIZZICATO, HARP, TIMPANI, STRINGS, CHOIR = 44, 45, 46, 47, 48, 52
TRUMPET, TROMBONE, HORN, FLUTE = 56, 57, 60, 73

chance = np.random.default_rng()


def reseed(name):
    """Makes the noise in a sound depend on its name alone, so that rendering again changes nothing."""
    chance.bit_generator.state = np.random.PCG64(list(name.encode())).state


class Sound:
    """Mono samples. `a + b` plays two together and `a * 0.5` sets a gain."""

    def __init__(self, samples):
        self.samples = samples

    def __len__(self):
        return len(self.samples)

    def __add__(self, other):
        mixed = np.zeros(max(len(self), len(other)))
        mixed[:len(self)] += self.samples
        mixed[:len(other)] += other.samples
        return Sound(mixed)

    def __mul__(self, gain):
        return Sound(self.samples * gain)

    def at(self, seconds):
        return Sound(np.pad(self.samples, (frames(seconds), 0)))

    def full(self):
        return self * (1 / np.abs(self.samples).max())

    def struck(self):
        """Starts at once and has died away by the end."""
        attack = np.minimum(np.arange(len(self)) / frames(0.002), 1)
        progress = np.linspace(0, 1, len(self))
        return (self * (attack * np.exp(-5 * progress) * (1 - progress))).full()

    def swell(self, peak=0.5):
        """Rises until the given fraction of its length, then falls."""
        slope = np.interp(np.linspace(0, 1, len(self)), [0, peak, 1], [0, 1, 0])
        return self * np.sin(slope * np.pi / 2) ** 2

    def flutter(self, hertz, depth=1.0):
        return self * (1 - depth * np.sin(np.pi * hertz * np.arange(len(self)) / RATE) ** 2)

    def band(self, low, high):
        return Sound(band_pass(self.samples, low, high)).full()

    def room(self, seconds=0.8, wet=0.25):
        return Sound(reverberate(np.pad(self.samples, (0, frames(seconds))), seconds, wet))


def frames(seconds):
    return round(seconds * RATE)


def mix(sounds):
    return sum(sounds, Sound(np.zeros(0)))


def glide(pitches, count):
    """A frequency for each sample, passing evenly through the given ones."""
    return np.exp(np.interp(np.linspace(0, 1, count), np.linspace(0, 1, len(pitches)), np.log(pitches)))


def filtered(samples, response):
    """Filters round the circle, so that a loop stays a loop. `response` gives the gain at a frequency."""
    hertz = np.maximum(np.fft.rfftfreq(len(samples), 1 / RATE), 1e-3)
    return np.fft.irfft(np.fft.rfft(samples) * response(hertz), len(samples))


def band_pass(samples, low, high):
    return filtered(samples, lambda hertz: ((1 + (low / hertz) ** 6) * (1 + (hertz / high) ** 6)) ** -0.5)


def reverberate(samples, seconds, wet):
    """Adds a room whose tail wraps round to the start; pad a sound that does not loop."""
    progress = np.linspace(0, 1, frames(seconds))
    echoes = noise(seconds, 180, 5000).samples * np.exp(-7 * progress) * np.minimum(progress * 40, 1)
    spectrum = np.fft.rfft(echoes / np.linalg.norm(echoes), len(samples))
    return samples + wet * filtered(samples, lambda _: spectrum / 3)


def fold(samples, count):
    """Makes a loop of `count` samples by laying whatever rings on past its end over its start."""
    return np.pad(samples, (0, -len(samples) % count)).reshape(-1, count).sum(axis=0)


def noise(seconds, low, high):
    """Pink noise between two frequencies."""
    return Sound(filtered(chance.standard_normal(frames(seconds)), lambda hertz: hertz ** -0.5)).band(low, high)


def whoosh(seconds, *pitches):
    """Noise whose centre glides through the given frequencies."""
    centre = glide(pitches, frames(seconds))
    bands = np.geomspace(min(pitches) / 1.5, max(pitches) * 1.5, 12)
    return mix(noise(seconds, f / 1.2, f * 1.2) * np.exp(-4 * np.log2(f / centre) ** 2) for f in bands).full()


def tone(seconds, *pitches, harmonics=1):
    phase = 2 * np.pi * np.cumsum(glide(pitches, frames(seconds))) / RATE
    return Sound(sum(np.sin(n * phase) / n for n in range(1, harmonics + 1))).full()


def hit(seconds, low, high):
    return noise(seconds, low, high).struck()


def thud(seconds, pitch):
    return (tone(seconds, pitch * 1.7, pitch, pitch * 0.7, harmonics=3).struck() + hit(seconds / 3, 200, 1400) * 0.6).full()


def ring(seconds, pitch, partials):
    """A struck object: the higher a partial, the softer and shorter it is."""
    return mix(tone(seconds / ratio ** 0.6, pitch * ratio).struck() * (1 / ratio) for ratio in partials).full()


def wood(pitch, seconds=0.09):
    return (ring(seconds, pitch, (1, 2.3, 3.9)) + hit(0.015, 1000, 4500) * 0.35).full()


def metal(pitch, seconds=0.5):
    return (ring(seconds, pitch, (1, 1.48, 2.09, 2.76, 3.43, 4.61)) + hit(0.02, 2000, 8000) * 0.4).full()


def bubble(pitch, seconds=0.08):
    return tone(seconds, pitch, pitch * 2.2).struck()


def scatter(seconds, count, make):
    """Many of a sound, at uneven times and strengths, the first at the start."""
    times = (np.arange(count) + chance.uniform(0, 0.9, count)) * seconds / count
    mixed = np.zeros(frames(seconds + 10))
    for time in times - times[0]:
        grain = make().samples * chance.uniform(0.35, 1)
        mixed[frames(time):frames(time) + len(grain)] += grain
    return Sound(np.trim_zeros(mixed, "b")).full()


def crackle(seconds, count, low=1200, high=6000):
    return scatter(seconds, count, lambda: hit(0.012, low, high))


def perform(score):
    """Plays an ABC score on the sampled instruments, dry, and returns the left and right channels."""
    with tempfile.TemporaryDirectory() as folder:
        abc, midi, raw = (Path(folder, name) for name in ("score.abc", "score.mid", "score.raw"))
        abc.write_text(score)
        report = subprocess.run(["abc2midi", abc, "-o", midi], capture_output=True, text=True, check=True).stdout
        if "Error" in report or "Warning" in report:
            raise ValueError(report)
        subprocess.run(["fluidsynth", "-niq", "-R0", "-C0", "-o", "synth.dynamic-sample-loading=1", "-r", str(RATE),
                        "-T", "raw", "-O", "float", "-F", raw, SOUNDFONT, midi], check=True)
        return np.fromfile(raw, np.float32).reshape(-1, 2).T.astype(float)


def play(program, notes, step=0.08):
    """A phrase of ABC notes on one instrument, a plain note lasting `step` seconds. Nothing rings past 2.4 s."""
    score = f"X:1\nM:none\nL:1/8\nQ:1/8={round(60 / step)}\nK:C\n%%MIDI program {program}\n%%MIDI nobeataccents\n{notes}\n"
    return trim(Sound(perform(score).mean(axis=0)[:frames(2.4)])).full()


def trim(sound):
    """Cuts the silence before a sound and fades out the last of its tail."""
    level = np.abs(sound.full().samples)
    start = max(np.flatnonzero(level > 0.002)[0] - 16, 0)
    kept = sound.samples[start:np.flatnonzero(level > 0.006)[-1]]
    return Sound(kept * np.interp(np.arange(len(kept)), [0, 16, len(kept) * 0.8, len(kept) - 1], [0, 1, 1, 0]))


def power(samples):
    """The power at each sample, weighted for the ear much as a broadcast loudness meter does."""
    return filtered(samples, lambda f: f ** 2 / (f ** 2 + 38 ** 2) * np.sqrt(1 + 1.5 * f ** 4 / (f ** 4 + 1600 ** 4))) ** 2


def loudness(channels):
    """The loudness of a whole piece, in decibels."""
    return 10 * np.log10(sum(power(channel).mean() for channel in channels)) - 0.7


def burst_loudness(samples):
    """The loudness of the loudest fifth of a second, in decibels."""
    window = frames(0.2)
    energy = np.cumsum(power(np.pad(samples, window)))
    return 10 * np.log10((energy[window:] - energy[:-window]).max() / window) - 0.7
