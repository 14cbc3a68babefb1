"""The few instruments from which every sound effect is made. A sound is an array of samples; lengths are seconds."""
import numpy as np

RATE = 44100

_random = np.random.default_rng(7)


def _times(length):
    return np.arange(int(length * RATE)) / RATE


def _envelope(length, attack):
    t = _times(length)
    return np.minimum(1, t / attack) ** 2 * np.exp(-5.5 * np.maximum(t - attack, 0) / (length - attack))


def note(name):
    """The frequency of a note such as "C5" or "F#4"."""
    semitone = "C D EF G A B".index(name[0]) + name.count("#") + 12 * (int(name[-1]) + 1)
    return 440 * 2 ** ((semitone - 69) / 12)


def tone(length, start, end=None, partials=((1, 1),), attack=0.004, wobble=0):
    """A pitch that glides from start to end. Partials are (ratio, strength); the higher ones die sooner."""
    t = _times(length)
    pitch = np.geomspace(start, end or start, len(t)) * (1 + wobble * np.sin(2 * np.pi * 22 * t))
    phase = 2 * np.pi * np.cumsum(pitch) / RATE
    voice = sum(strength * np.sin(ratio * phase) * np.exp(-(ratio - 1) * t / length) for ratio, strength in partials)
    return voice * _envelope(length, attack)


def hiss(length, start, end=None, attack=0.004, focus=1.0):
    """Noise through a band-pass filter whose centre glides from start to end; focus narrows the band."""
    white = _random.uniform(-1, 1, len(_times(length)))
    steps = 2 * np.sin(np.pi * np.geomspace(start, end or start, len(white)) / RATE)
    out, low, band = np.empty_like(white), 0.0, 0.0
    for i, step in enumerate(steps):
        low += step * band
        band += step * (white[i] - low - band / focus)
        out[i] = band
    return out / np.abs(out).max() * _envelope(length, attack)


def bell(name, length=0.4):
    return tone(length, note(name), partials=((1, 1), (2, 0.3), (4.2, 0.1)))


def wood(pitch, length=0.1):
    return tone(length, pitch * 1.1, pitch, partials=((1, 1), (2.6, 0.4), (4.1, 0.15)), attack=0.001)


def metal(pitch, length=0.25):
    return tone(length, pitch, partials=((1, 1), (1.48, 0.7), (2.09, 0.5), (2.76, 0.35)), attack=0.001)


def horn(name, length=0.4):
    return tone(length, note(name), partials=((1, 1), (2, 0.6), (3, 0.4), (4, 0.2), (5, 0.1)), attack=0.035)


def boom(length, pitch):
    return mix(tone(length, pitch, pitch / 2.6, partials=((1, 1), (2, 0.4))), 1.2 * hiss(length, pitch * 8, pitch))


def after(delay, sound):
    return np.concatenate([np.zeros(int(delay * RATE)), sound])


def mix(*sounds):
    longest = max(map(len, sounds))
    return sum(np.pad(sound, (0, longest - len(sound))) for sound in sounds)


def phrase(instrument, names, step, length=0.4):
    return mix(*(after(i * step, instrument(name, length)) for i, name in enumerate(names.split())))
