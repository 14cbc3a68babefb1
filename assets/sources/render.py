#!/usr/bin/env python3
"""Renders the scores to ../music and the recipes to ../sounds, as mono Ogg Vorbis at 44.1 kHz.

Needs numpy, and Debian's abcmidi, fluidsynth, fluid-soundfont-gm and vorbis-tools. Playing the game needs none of them.
"""
import re
import subprocess
import tempfile
from pathlib import Path

import numpy as np

from recipes import RECIPES
from synth import RATE

HERE = Path(__file__).resolve().parent
SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
MUSIC_RMS = 0.045


def run(*command, feed=None):
    subprocess.run([str(word) for word in command], input=feed, check=True, stdout=subprocess.DEVNULL)


def encode(samples, path):
    path.parent.mkdir(exist_ok=True)
    pcm = (samples * 32767).astype("<i2").tobytes()
    run("oggenc", "-Q", "-r", "-C", 1, "-R", RATE, "-q", 4, "--serial", 1, "-o", path, "-", feed=pcm)


def render_loop(score):
    text = score.read_text()
    beats = 4 * text.count("|")
    length = round(beats * 60 / int(re.search(r"Q:1/4=(\d+)", text)[1]) * RATE)
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "tune.mid"), Path(folder, "tune.raw")
        run("abc2midi", score, "-o", midi)
        run("fluidsynth", "-niq", "-r", RATE, "-T", "raw", "-O", "float", "-F", raw, SOUND_FONT, midi)
        played = np.fromfile(raw, "<f4").reshape(-1, 2).mean(axis=1)

    # What still rings after the last bar is laid over the first, so the loop has no seam.
    loop, tail = played[:length].copy(), played[length:]
    loop[:len(tail)] += tail * np.linspace(1, 0, len(tail))
    return loop * MUSIC_RMS / np.sqrt(np.mean(loop**2))


def render_effect(peak, samples):
    fade = np.minimum(1, np.arange(len(samples))[::-1] / (0.01 * RATE))
    return samples * fade * peak / np.abs(samples).max()


if __name__ == "__main__":
    for score in sorted(HERE.glob("scores/*.abc")):
        encode(render_loop(score), HERE.parent / "music" / f"{score.stem}.ogg")
    for name, (peak, samples) in RECIPES.items():
        encode(render_effect(peak, samples), HERE.parent / "sounds" / f"{name}.ogg")
