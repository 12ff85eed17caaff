# The sources. Each fills the empty array `out` from index 0 and returns its length in samples.
# `ratio` multiplies every frequency.

BEGIN { RATE = 44100; TAU = 6.28318530718; CONTROL = 32 }

# From -1 to 1. Our own generator, because rand() differs from one awk to the next.
function random() {
  seed = seed * 16807 % 2147483647
  return seed / 1073741823.5 - 1
}

# A contour's points are spread evenly over the sound; t runs from 0 to 1.
function along(contour, t,    point, count, i) {
  count = split(contour, point, ",")
  if (count == 1) return point[1] + 0
  t *= count - 1
  i = int(t)
  return point[i + 1] + (point[i + 2] - point[i + 1]) * (t - i)
}

# From -depth to depth, for an option written rate,depth.
function wobble(id, key, i,    part) {
  if (!((id, key) in option)) return 0
  split(option[id, key], part, ",")
  return part[2] * sin(TAU * part[1] * i / RATE)
}

function frequency(id, i, n, ratio,    hz) {
  hz = along(option[id, "hz"], i / n) * ratio * 2 ^ (wobble(id, "vibrato", i) / 12)
  return hz < 16000 ? hz : 16000
}

# Without amp= a sound is struck and dies away.
function envelope(id, out, n,    i, level, goal, slope) {
  for (i = 0; i < n; i++) {
    if (i % CONTROL == 0) {
      goal = (id, "amp") in option ? along(option[id, "amp"], i / n) : exp(-5 * i / n)
      goal *= 1 + wobble(id, "tremolo", i)
      if (n - i < 8 * CONTROL) goal *= (n - i) / (8 * CONTROL)
      slope = (goal - level) / CONTROL
    }
    out[i] *= level += slope
  }
  return n
}

# A sine, which `bright` (0 to 3) enriches with harmonics.
function tone(id, out, n, ratio,    i, phase, turn, bright) {
  bright = setting(id, "bright", 0)
  for (i = 0; i < n; i++) {
    if (i % CONTROL == 0) turn = TAU * frequency(id, i, n, ratio) / RATE
    phase += turn
    out[i] = sin(phase + bright * sin(phase))
  }
  return envelope(id, out, n)
}

# A struck body: hz lists its partials, and the later ones are weaker and die sooner.
function ring(id, out, n, ratio,    partial, count, p, i, turn, level, decay) {
  count = split(option[id, "hz"], partial, ",")
  for (p = 1; p <= count; p++) {
    turn = TAU * partial[p] * ratio / RATE
    level = 1 / p ^ 0.7
    decay = exp(-(p - 1) * 1.2 / n)
    for (i = 0; i < n && turn < 2.5; i++) out[i] += sin(turn * i) * (level *= decay)
  }
  return envelope(id, out, n)
}

# A band of noise; `grain` breaks it into that many crackles a second.
function noise(id, out, n, ratio,    i, raw, band, chance, spark, q) {
  chance = setting(id, "grain", 0) / RATE
  for (i = 0; i < n; i++) {
    if (chance) spark = !i || random() + 1 < 2 * chance ? 0.2 + random() ^ 4 : spark * 0.985
    raw[i] = chance ? random() * spark : random()
  }
  q = setting(id, "q", 1)
  resonate(raw, band, n, option[id, "hz"], ratio, q / 2, 1)
  resonate(band, out, n, option[id, "hz"], ratio, q, 1)
  return envelope(id, out, n)
}

# Pulses through two moving resonances: a voice, or at a few dozen pulses a second a creak or an engine.
function throat(id, out, n, ratio,    i, raw, phase, turn, drift, rough, breath, q) {
  rough = setting(id, "rough", 0.02)
  breath = setting(id, "breath", 0.05)
  for (i = 0; i < n; i++) {
    if (i % CONTROL == 0) turn = frequency(id, i, n, ratio) / RATE * (1 + drift)
    if ((phase += turn) >= 1) { phase--; drift = rough * random() }
    raw[i] = 1 - 2 * phase + breath * 4 * random() * (1 - phase)
    # Rounding the sawtooth's jump keeps it from aliasing.
    if (phase < turn) raw[i] -= (1 - phase / turn) ^ 2
    else if (phase > 1 - turn) raw[i] += (1 + (phase - 1) / turn) ^ 2
  }
  q = setting(id, "q", 6)
  resonate(raw, out, n, option[id, "f1"], ratio ^ 0.7, q, 1)
  resonate(raw, out, n, option[id, "f2"], ratio ^ 0.7, q * 1.4, 0.9)
  return envelope(id, out, n)
}

# Adds `raw` to `out` through a state-variable band-pass that follows the contour.
function resonate(raw, out, n, contour, ratio, q, level,    i, angle, g, a, band, low, s1, s2) {
  for (i = 0; i < n; i++) {
    if (i % CONTROL == 0) {
      angle = TAU / 2 * along(contour, i / n) * ratio / RATE
      if (angle > 1.1) angle = 1.1
      g = sin(angle) / cos(angle)
      a = 1 / (1 + g * (g + 1 / q))
    }
    band = a * (s1 + g * (raw[i] - s2))
    low = s2 + g * band
    s1 = 2 * band - s1
    s2 = 2 * low - s2
    out[i] += band * level / q
  }
}

function instrument(id, out, semitones, stretch,    whole) {
  whole = sprintf("%.0f", semitones) + 0
  return perform(id, out, "%%MIDI program " program[name[id]] "\n%%MIDI transpose " whole "\n" notes[id],
    setting(id, "note", 0.12) * stretch, semitones - whole)
}

function drum(id, out, semitones,    key, scale, note, octave) {
  key = option[id, "key"]
  split("C ^C D ^D E F ^F G ^G A ^A B", scale, " ")
  note = scale[key % 12 + 1]
  for (octave = int(key / 12); octave != 5; octave += octave < 5 ? 1 : -1) note = note (octave < 5 ? "," : "'")
  return perform(id, out, "%%MIDI channel 10\n" note "8", 0.25, semitones)
}

function perform(id, out, music, note_seconds, semitones,    score, file) {
  score = sprintf("X:1\nT:\nM:none\nL:1/4\nQ:1/4=%d\nK:C\n%%%%MIDI beat 100 100 100 1\n%s", 60 / note_seconds + 0.5, music)
  if (!(score in performed)) {
    file = performed[score] = scratch "." ++performances
    # The closing rest and silent controller leave the last note time to ring.
    print score " z" int(2 / note_seconds + 1) "\n%%MIDI control 91 0" > (file ".abc")
    close(file ".abc")
    if (system("./perform '" file ".abc' '" file ".wav'")) fail(origin[id], "cannot play the notes of " name[id])
  }
  return through_sox(id, out, "'" performed[score] ".wav'",
    "remix - norm -6 speed " 2 ^ (semitones / 12) " rate " RATE " silence 1 1s -50d reverse silence 1 1s -56d reverse")
}

function through_sox(id, out, input, effects,    command, line, field, n) {
  command = "sox -R -V1 " input " -t dat - " effects
  while ((command | getline line) > 0) if (line !~ /^;/ && split(line, field, " ") > 1) out[n++] = field[2] + 0
  if (close(command) || !n) fail(origin[id], "sox made no sound of " name[id] " with: " effects)
  return n
}
