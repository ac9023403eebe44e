"""The loops behind the music: one for the guild hall, each terrain and each noisy weather."""

import numpy as np

from synth import bubble, chance, crackle, frames, metal, mix, noise, ring, scatter, tone, whoosh, wood

SECONDS = 24


def drift(*cycles):
    """A slow wander between 0 and 1, made of waves that each fit the loop a whole number of times."""
    turn = np.linspace(0, 2 * np.pi, frames(SECONDS), endpoint=False)
    return 0.5 + 0.5 * np.mean([np.sin(count * turn + chance.uniform(0, 2 * np.pi)) for count in cycles], axis=0)


def air(low, high):
    return noise(SECONDS, low, high) * (0.5 + 0.5 * drift(2, 5))


def wind(*pitches):
    """A narrow band for each pitch, gusting on its own."""
    return mix(noise(SECONDS, pitch / 1.15, pitch * 1.15) * (0.1 + drift(2, 3, 7) ** 2) for pitch in pitches).full()


def drone(*pitches):
    """Pitches are whole hertz, so that they meet themselves at the seam."""
    return mix(tone(SECONDS, pitch, harmonics=3) * drift(1, 4) for pitch in pitches).full()


def often(count, make):
    return scatter(SECONDS, count, make).at(chance.uniform(0.5, 2))


def calls(count, gap, make):
    return mix(make().at(index * gap) for index in range(count))


def songbird():
    pitch = chance.uniform(2300, 3500)
    return calls(chance.integers(2, 6), 0.13, lambda: tone(0.09, *pitch * chance.uniform(0.8, 1.3, 3)).swell(0.3)).room()


def lark():
    return tone(0.8, *chance.uniform(3000, 4400, 14)).flutter(15).swell().room()


def owl():
    return (tone(0.3, 390, 410, 370).swell(0.3) + tone(0.7, 380, 400, 385, 340).swell(0.2).at(0.5)).room(1.5, 0.8)


def gull():
    return calls(3, 0.36, lambda: tone(0.3, 1000, chance.uniform(1450, 1650), 1250, 950, harmonics=4).swell(0.25)).room()


def hawk():
    return tone(0.9, 2100, 2700, 2400, 1700, harmonics=2).flutter(45, 0.4).swell(0.15).room(2, 1)


def whooper():
    pitch = chance.uniform(600, 1000)
    return calls(4, 0.24, lambda: tone(0.18, pitch, pitch * 1.7, harmonics=2).swell(0.6)).room(1.2, 0.6)


def frog():
    return calls(2, 0.26, lambda: tone(0.18, 170, 210, harmonics=9).flutter(35).band(400, 1400).swell())


def cricket():
    return calls(3, 0.32, lambda: tone(0.14, 4200).flutter(28).swell())


def cicada():
    return noise(4, 4200, 5600).flutter(52, 0.9).swell()


def drip():
    return bubble(chance.uniform(700, 1500), 0.06).room(2, 2)


def chime():
    return ring(2.5, chance.choice((1175, 1319, 1568, 1760, 2349)), (1, 2.76)).room(1.5, 0.6)


def wave():
    return whoosh(8, 200, 500, 1300, 1900, 2300).swell(0.4)


def heartbeat():
    return mix(tone(0.35, 95, 55, harmonics=3).struck().at(beat * 2 + echo) for beat in range(SECONDS // 2) for echo in (0.5, 0.8)).full()


def rain(drops):
    return air(700, 7000) + crackle(SECONDS, drops) * 0.5


AMBIENCE = {
    "sfxAmbienceVillage": lambda: air(90, 500) * 0.6 + often(14, lambda: crackle(0.4, 4, 700, 3000).room()) * 0.2 + often(6, songbird) * 0.2
    + often(5, lambda: wood(chance.uniform(220, 400)).room()) * 0.35,
    "sfxAmbience_Village": lambda: air(150, 1200) * 0.6 + often(7, songbird) * 0.3
    + often(3, lambda: calls(3, 0.55, lambda: metal(1100, 0.4)).room(1, 0.8)) * 0.3,
    "sfxAmbience_Boss": lambda: drone(73, 78, 110) * 0.4 + wind(160, 300) * 0.7 + heartbeat() * 0.7,
    "sfxAmbience_Cave": lambda: wind(110, 190, 330) * 0.7 + often(17, drip) * 0.7,
    "sfxAmbience_DarkForest": lambda: wind(220, 420, 640) + often(3, owl) * 0.4 + often(8, cricket) * 0.07,
    "sfxAmbience_Desert": lambda: wind(300, 520) + noise(SECONDS, 2500, 7000) * drift(3, 4) ** 3 * 0.5,
    "sfxAmbience_Field": lambda: air(250, 2500) * 0.7 + often(5, lark) * 0.2 + often(9, cricket) * 0.08,
    "sfxAmbience_Forest": lambda: air(300, 2200) * 0.35 + often(13, songbird) * 0.4
    + often(2, lambda: calls(11, 0.055, lambda: wood(820, 0.04)).room(1, 0.8)) * 0.3,
    "sfxAmbience_Iceland": lambda: wind(520, 880, 1400) + often(5, lambda: crackle(0.3, 9, 1800, 6000).room(1.5, 1)) * 0.4,
    "sfxAmbience_Jungle": lambda: air(300, 3000) * 0.4 + often(6, cicada) * 0.25 + often(4, whooper) * 0.3 + often(8, frog) * 0.3
    + often(6, songbird) * 0.2,
    "sfxAmbience_Mountain": lambda: wind(180, 380, 720) + often(2, hawk) * 0.15,
    "sfxAmbience_Ocean": lambda: air(90, 600) * 0.35 + often(4, wave) + often(3, gull) * 0.12,
    "sfxAmbience_FloatIsland": lambda: wind(400, 800, 1600) * 0.7 + drone(294, 440) * 0.08 + often(11, chime) * 0.3,
    "sfxWeather_Rain": lambda: rain(700),
    "sfxWeather_ThunderRain": lambda: rain(1200) + wind(200, 420) * 0.7 + often(3, lambda: noise(4, 50, 260).swell(0.2)),
    "sfxWeather_Wind": lambda: wind(260, 450, 760, 1200),
}
