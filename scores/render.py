#!/usr/bin/python3
"""Renders the music and sounds into content/. Give names to render only those: render.py bgmLobby sfxSlash"""

import re
import subprocess
import sys
from fractions import Fraction
from pathlib import Path

import numpy as np

import ambience
from effects import EFFECTS
from synth import RATE, band_pass, burst_loudness, fold, frames, loudness, perform, reseed, reverberate, trim

SCORES = Path(__file__).resolve().parent
CONTENT = SCORES.parent / "content"

# Decibels. The ceiling leaves room for the encoder's overshoot and for sounds that play together.
MUSIC_LOUDNESS = -20
AMBIENCE_LOUDNESS = -37
CEILING = -3


def score_seconds(score):
    """The written length of a score, from its metre, its tempo and the bars of its first voice."""
    metre = Fraction(re.search(r"^M:(.+)", score, re.M)[1])
    beat, per_minute = re.search(r"^Q:(.+)=(\d+)", score, re.M).groups()
    bars = re.split(r"^V:", score, flags=re.M)[1].count("|")
    return float(bars * metre / Fraction(beat) * 60 / int(per_minute))


def render_music(name):
    score = (SCORES / f"{name}.abc").read_text()
    loops = [fold(channel, frames(score_seconds(score))) for channel in perform(score)]
    channels = [reverberate(band_pass(loop, 35, 14000), 1.8, 0.45) for loop in loops]
    write(f"BGMs/{name}.ogg", channels, MUSIC_LOUDNESS - loudness(channels), quality=4)


def render_effect(name):
    level, make = EFFECTS[name]
    samples = trim(make()).samples
    write(f"SFXs/{name}.ogg", [samples], level - burst_loudness(samples), quality=4)


def render_ambience(name):
    samples = fold(ambience.AMBIENCE[name]().samples, frames(ambience.SECONDS))
    write(f"SFXs/{name}.ogg", [samples], AMBIENCE_LOUDNESS - loudness([samples]), quality=1)


def write(file, channels, gain, quality):
    """Encodes the channels with `gain` decibels added, or as many of them as fit under the ceiling."""
    peak = 20 * np.log10(np.abs(channels).max())
    applied = min(gain, CEILING - peak)
    pcm = np.round(np.transpose(channels) * 10 ** (applied / 20) * 32767).astype("<i2")
    path = CONTENT / file
    path.parent.mkdir(exist_ok=True)
    subprocess.run(["oggenc", "-Q", "-r", "-C", str(len(channels)), "-R", str(RATE), "-q", str(quality),
                    "--serial", "1", "-o", path, "-"], input=pcm.tobytes(), check=True)
    shortfall = f", {gain - applied:.1f} dB under its level" if applied < gain else ""
    print(f"{file:36} {len(pcm) / RATE:6.2f} s, peak {peak + applied:5.1f} dB{shortfall}")


def main(names):
    renderers = ({score.stem: render_music for score in sorted(SCORES.glob("*.abc"))}
                 | dict.fromkeys(EFFECTS, render_effect)
                 | dict.fromkeys(ambience.AMBIENCE, render_ambience))
    if unknown := set(names) - set(renderers):
        sys.exit(f"No such track or sound: {', '.join(sorted(unknown))}")
    for name in names or renderers:
        reseed(name)
        renderers[name](name)


if __name__ == "__main__":
    main(sys.argv[1:])
