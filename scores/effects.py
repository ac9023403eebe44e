"""The sound effects: for each name, how loud it is and how it is made."""

from synth import (BELLS, CELESTA, CHOIR, FLUTE, GLOCKENSPIEL, HARP, HORN, LUTE, MARIMBA, PIZZICATO, STRINGS, TIMPANI,
                   TREMOLO, TROMBONE, TRUMPET, bubble, chance, crackle, hit, metal, mix, noise, play, ring, scatter,
                   thud, tone, whoosh, wood)

# Decibels. The more often a sound is heard, the lower it is set.
FAINT, QUIET, NORMAL, LOUD = -31, -26, -20, -17


def coins(seconds, count):
    return scatter(seconds, count, lambda: metal(chance.uniform(2100, 3100), 0.22))


def paper(seconds):
    return (noise(seconds, 1500, 7000).flutter(23, 0.6) + crackle(seconds, round(seconds * 70)) * 0.8).swell(0.3)


def swing(seconds, low, high):
    return whoosh(seconds, low, high, low * 1.3).swell(0.55)


def footstep(pitch):
    return thud(0.09, pitch) * 0.6 + hit(0.12, 600, 3500).at(0.015)


def crunch():
    return crackle(0.09, 16, 700, 4500) + thud(0.08, 190) * 0.5


def creak(seconds):
    return tone(seconds, 55, 90, 75, 130, harmonics=40).band(500, 1800).swell(0.6)


def thunder():
    crack = hit(0.3, 900, 8000) + crackle(0.22, 26, 600, 6000) * 0.7
    return crack + scatter(0.6, 7, lambda: hit(1.5, 60, 520)).swell(0.03) * 1.1


def roar():
    throat = tone(0.9, 75, 135, 120, 95, 62, harmonics=30).flutter(31, 0.7).band(140, 1300)
    return (throat + whoosh(0.9, 500, 1100, 800, 350).flutter(27, 0.5) * 0.9).swell(0.2).room(0.6)


INTERFACE = {
    "sfxTouchButton": (FAINT, lambda: wood(720, 0.08)),
    "sfxTalk": (FAINT, lambda: tone(0.07, 480, 560, harmonics=2).struck()),
    "sfxOpenPopup": (QUIET, lambda: whoosh(0.14, 700, 2200).swell() * 0.5 + wood(587, 0.14).at(0.03) + wood(880, 0.18).at(0.09)),
    "sfxClosePopup": (FAINT, lambda: whoosh(0.13, 2000, 600).swell(0.3) * 0.5 + wood(660) * 0.7 + wood(440, 0.14).at(0.06)),
    "sfxImpossible": (QUIET, lambda: tone(0.13, 196, harmonics=5).struck() + tone(0.22, 156, harmonics=5).struck().at(0.11)),
    "sfxChangeStageTab": (QUIET, lambda: paper(0.2)),
    "sfxResetRecruitPaper": (QUIET, lambda: paper(0.16) + paper(0.16).at(0.13) + paper(0.28).at(0.27) + wood(300).at(0.52) * 0.6),
    "sfxEnterCard": (FAINT, lambda: whoosh(0.14, 1500, 4200).swell(0.7) + hit(0.04, 500, 2500).at(0.12)),
    "sfxOpenCard": (QUIET, lambda: paper(0.1) + play(HARP, "da2", 0.06).struck().at(0.05)),
    "sfxChangeShop": (QUIET, lambda: paper(0.18) * 0.7 + metal(1760, 0.5).at(0.1) * 0.6 + metal(1760, 0.7).at(0.21)),
    "sfxUseMoney": (QUIET, lambda: coins(0.2, 4) + thud(0.1, 200).at(0.2) * 0.7),
    "sfxAddMoney": (QUIET, lambda: coins(0.3, 7) * 0.7 + ring(0.5, 2349, (1, 2)).at(0.28)),
}

INVENTORY = {
    "sfxUpItem": (FAINT, lambda: bubble(380, 0.1) + hit(0.04, 1200, 4000) * 0.25),
    "sfxDownItem": (FAINT, lambda: thud(0.1, 210) + wood(340) * 0.5),
    "sfxEquipItem": (QUIET, lambda: wood(420) + metal(1500, 0.16).at(0.045) * 0.6),
    "sfxReleaseItem": (QUIET, lambda: tone(0.14, 760, 300).struck() + whoosh(0.16, 2400, 900).swell(0.2) * 0.6),
    "sfxRespawnItem": (QUIET, lambda: bubble(440) + bubble(660).at(0.06) + ring(0.3, 1760, (1, 2)).at(0.12) * 0.5),
    "sfxNewItem": (NORMAL, lambda: play(CELESTA, "gbd'[g'b']4", 0.07) + play(HARP, "GBd[Gg]4", 0.07) * 0.7),
    "sfxFindGacha": (QUIET, lambda: play(PIZZICATO, "Ae", 0.09) + play(GLOCKENSPIEL, "a2").struck().at(0.09) * 0.6),
    "sfxOpenChest": (NORMAL, lambda: wood(260) + creak(0.3).at(0.04) * 0.4 + play(HARP, "DA d^f a[d'^f']4", 0.05).at(0.26)),
}

JOURNEY = {
    "sfxIntro": (NORMAL, lambda: (play(HARP, "D,A,DEAde[Aa]6", 0.06) + play(FLUTE, "d5", 0.1).at(0.4) * 0.4).room()),
    "sfxEvent": (NORMAL, lambda: (play(PIZZICATO, "DAG^c2", 0.11) + play(CELESTA, "[ea]3").at(0.33) * 0.5).room()),
    "sfxMapStart": (NORMAL, lambda: (play(HORN, "A,D[DA]4", 0.13) + play(TIMPANI, "D,2").at(0.26) * 0.7).room()),
    "sfxStartIngame": (LOUD, lambda: (play(TRUMPET, "DGB[Bd]2[GB][Bg]6", 0.1) + play(TIMPANI, "G,,3D,3G,,4", 0.1) * 0.7).room()),
    "sfxWin": (LOUD, lambda: (play(TRUMPET, "Ad^f[ea]2[eg][d^fa]6", 0.1) + play(HARP, "D^FA A,^CE [D,A,Dd]6", 0.1) * 0.7).room()),
    "sfxLose": (NORMAL, lambda: (play(FLUTE, "AGFED4", 0.24) * 0.8 + play(STRINGS, "[G,,_B,]2[A,,A,]2[D,F,]4", 0.24)).room(1.2)),
    "sfxMoveMapWalk": (QUIET, lambda: mix(footstep(pitch).at(step * 0.28) for step, pitch in enumerate((130, 150, 125, 155, 130)))),
    "sfxFacilityArea": (QUIET, lambda: paper(0.2) * 0.5 + play(MARIMBA, "cfa2", 0.09).at(0.06)),
    "sfxInvasionStart": (LOUD, lambda: (play(TROMBONE, "[D,A,]2[D,A,][_E,_B,]5", 0.13) + play(TIMPANI, "D,,2D,,_E,,4", 0.13)).room()),
}

BATTLE = {
    "sfxProcessTurn": (QUIET, lambda: thud(0.18, 130) * 0.7 + play(LUTE, "D,A,[DA]3", 0.04)),
    "sfxAttackEnter": (QUIET, lambda: whoosh(0.26, 350, 2000).swell(0.8) + thud(0.2, 110).at(0.22) * 0.7),
    "sfxAttackLeave": (FAINT, lambda: whoosh(0.3, 1700, 320).swell(0.2)),
    "sfxActiveAbilityInfo": (FAINT, lambda: ring(0.25, 1175, (1, 2, 3)) + ring(0.25, 1760, (1, 2)).at(0.04) * 0.5),
    "sfxAttackValueOperator": (FAINT, lambda: wood(1050, 0.06) + bubble(700, 0.06) * 0.6),
    "sfxAvoid": (QUIET, lambda: swing(0.2, 900, 3600) + tone(0.16, 700, 1500).swell().at(0.03) * 0.15),
    "sfxEnterSoul": (QUIET, lambda: (tone(0.6, 440, 880, 880).flutter(9, 0.5).swell() + whoosh(0.6, 900, 3500).swell() * 0.6).room()),
    "sfxVoidAttack": (NORMAL, lambda: swing(0.1, 500, 1800) * 0.5 + (thud(0.26, 120) + hit(0.16, 500, 4000)).at(0.07)),
}

WEAPONS = {
    "sfxSlash": (NORMAL, lambda: swing(0.13, 1400, 5200) + (hit(0.18, 1800, 8000) + metal(2300, 0.3) * 0.3 + thud(0.1, 170) * 0.5).at(0.08)),
    "sfxStab": (NORMAL, lambda: whoosh(0.08, 1200, 4200).swell(0.9) * 0.6 + (hit(0.08, 900, 5000) + thud(0.16, 230)).at(0.07)),
    "sfxBlunt": (NORMAL, lambda: swing(0.12, 250, 800) * 0.5 + (thud(0.35, 90) + wood(210, 0.16) * 0.8).at(0.09)),
    "sfxBow": (NORMAL, lambda: tone(0.22, 210, 185, harmonics=9).struck() + whoosh(0.18, 4200, 2000).swell().at(0.02) * 0.5 + wood(330).at(0.19)),
    "sfxThrow": (NORMAL, lambda: whoosh(0.28, 800, 2400).flutter(17).swell(0.6) + (wood(480) + thud(0.12, 180) * 0.6).at(0.25)),
    "sfxGun": (LOUD, lambda: (hit(0.14, 500, 8000) + hit(0.5, 70, 900) + thud(0.2, 95) * 0.7).room(0.6)),
    "sfxBite": (NORMAL, lambda: swing(0.08, 400, 1200) * 0.4 + wood(900, 0.04).at(0.06) + crunch().at(0.08) + thud(0.18, 120).at(0.08) * 0.7),
    "sfxClaw": (NORMAL, lambda: mix(whoosh(0.17, pitch, pitch / 3).flutter(90, 0.7).swell(0.15).at(claw * 0.065) for claw, pitch in enumerate((4600, 3700, 3000)))),
    "sfxRoar": (LOUD, roar),
    "sfxShield": (NORMAL, lambda: metal(430, 0.55) + thud(0.14, 150) * 0.7),
    "sfxArmor": (NORMAL, lambda: scatter(0.2, 6, lambda: metal(chance.uniform(800, 1500), 0.14)) + thud(0.12, 160).at(0.17) * 0.6),
}

SPELLS = {
    "sfxFire": (NORMAL, lambda: whoosh(0.7, 220, 1100, 600, 300).flutter(19, 0.35).swell(0.18) + crackle(0.65, 22).at(0.06) * 0.45),
    "sfxIce": (NORMAL, lambda: (hit(0.12, 3000, 9000) + scatter(0.3, 11, lambda: ring(0.3, chance.uniform(2200, 4600), (1, 1.7)))).room(0.5)),
    "sfxThunder": (LOUD, thunder),
    "sfxPoison": (NORMAL, lambda: scatter(0.5, 10, lambda: bubble(chance.uniform(150, 380), 0.13)) + noise(0.65, 3500, 8000).swell(0.3) * 0.15),
    "sfxHoly": (NORMAL, lambda: (play(CHOIR, "[Ad^f]6").swell(0.25) + play(CELESTA, "d'^f'a'3", 0.07) * 0.7).room()),
    "sfxDark": (NORMAL, lambda: (play(TREMOLO, "[D,^G,_E]7").swell(0.3) + tone(0.7, 220, 55, harmonics=6).flutter(13, 0.6).swell(0.2) * 0.5).room()),
    "sfxWind": (NORMAL, lambda: whoosh(0.75, 450, 1900, 900, 1500, 600).swell(0.35)),
    "sfxWater": (NORMAL, lambda: whoosh(0.5, 900, 3200, 1800).swell(0.1) + scatter(0.45, 16, lambda: bubble(chance.uniform(450, 1300), 0.06)).at(0.06) * 0.7),
    "sfxEarth": (LOUD, lambda: thud(0.45, 70) + hit(0.9, 60, 450) + scatter(0.5, 12, lambda: hit(0.07, 300, 2000)).at(0.05) * 0.6),
    "sfxMagic": (NORMAL, lambda: (play(CELESTA, "dega c'd'e'2", 0.04) + whoosh(0.4, 1200, 6000).swell() * 0.3).room()),
    "sfxCharm": (QUIET, lambda: (play(GLOCKENSPIEL, "ebg2", 0.09) + play(BELLS, "e2") * 0.3).struck().room()),
}

SUPPLIES = {
    "sfxPotion": (NORMAL, lambda: bubble(520, 0.05) + mix(bubble(pitch, 0.14).at(0.15 + gulp * 0.14) for gulp, pitch in enumerate((210, 250, 300)))),
    "sfxEat": (QUIET, lambda: crunch() + crunch().at(0.18) * 0.8 + crunch().at(0.35) * 0.6),
    "sfxTool": (QUIET, lambda: mix(wood(1300, 0.03).at(click * 0.04) for click in range(4)) * 0.6 + metal(980, 0.25).at(0.2)),
    "sfxPaper": (QUIET, lambda: paper(0.38)),
    "sfxCoin": (QUIET, lambda: metal(2500, 0.2) * 0.6 + metal(2800, 0.55).at(0.07)),
}

EFFECTS = INTERFACE | INVENTORY | JOURNEY | BATTLE | WEAPONS | SPELLS | SUPPLIES
