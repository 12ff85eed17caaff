# Reads and checks instruments.txt, blocks.sounds and one set. With -v list=1, prints the set's clips.
# Recipe r ("clip NAME" or "block NAME") has layers[r] layers; layer[r, i] is an id into name, notes and option.

BEGIN {
  define(SOURCE, "tone noise throat ring drum")
  define(NUMBER, "at len pitch gain times over every step fade vary room muffle note key q grain breath rough bright beats")
  define(CONTOUR, "hz amp f1 f2 vibrato tremolo")
  define(TEXT, "fx tune")
}

/^[ \t]*(#|$)/ { next }
FILENAME == "instruments.txt" { for (f = 1; f <= NF; f++) program[$f] = programs++; next }
{ here = "tools/sounds/" FILENAME ":" FNR }
/^[ \t]/ && FNR > 1 { read_layers($0); next }
match($0, /^[A-Za-z0-9_]+ *=/) { begin_recipe("block"); next }
match($0, /^[A-Za-z0-9_]+( +(quiet|loud)=[0-9]+)? *:/) { begin_recipe("clip"); next }
{ fail(here, "expected \"clip: layer + layer\" or \"block = layer + layer\"") }

END {
  if (failed) exit 1
  for (c = 1; list && c <= clips; c++) {
    first = layer["clip " clip_name[c], 1]
    print FILENAME, clip_name[c] (name[first] == "loop" ? " " option[first, "tune"] " " option[first, "beats"] : "")
  }
}

function fail(place, message) {
  print place ": " message > "/dev/stderr"
  failed = 1
  exit 1
}

function define(set, words,    word, i) {
  for (i = split(words, word, " "); i; i--) set[word[i]]
}

function setting(id, key, otherwise) {
  return (id, key) in option ? option[id, key] : otherwise
}

function begin_recipe(kind,    head, body, word) {
  head = substr($0, 1, RLENGTH - 1)
  body = substr($0, RLENGTH + 1)
  split(head, word, /[ =]+/)
  recipe = kind " " word[1]
  if (recipe in layers) fail(here, "there is already a " recipe)
  if (kind == "clip") clip_name[++clips] = word[1]
  if (word[2] == "quiet") quiet[recipe] = word[3] + 0
  if (word[2] == "loud") loud[recipe] = word[3] + 0
  layers[recipe] = 0
  read_layers(body)
}

function read_layers(text,    id, token) {
  while (match(text, /([^ \t"]|"[^"]*")+/)) {
    if (substr(text, 1, RSTART - 1) ~ /"/) break
    token = substr(text, RSTART, RLENGTH)
    text = substr(text, RSTART + RLENGTH)
    if (token == "+") {
      if (id) check(id)
      id = 0
    } else if (id) {
      read_option(id, token)
    } else {
      id = layer[recipe, ++layers[recipe]] = ++ids
      name[id] = token
      origin[id] = here
    }
  }
  if (text ~ /"/) fail(here, "a quote is not closed")
  if (id) check(id)
}

function read_option(id, token,    key, value) {
  if (token ~ /^".*"$/) { notes[id] = substr(token, 2, length(token) - 2); return }
  if (!index(token, "=")) fail(here, "\"" token "\" is no option: is a + missing before it?")
  key = substr(token, 1, index(token, "=") - 1)
  value = substr(token, length(key) + 2)
  gsub(/"/, "", value)
  if (key in NUMBER) {
    if (value !~ /^[-+]?[0-9]*\.?[0-9]+$/) fail(here, key " takes a number, not \"" value "\"")
    value += 0
    if (key ~ /^(len|times|over|every|note|q)$/ && value <= 0) fail(here, key " must be above 0")
    if (key ~ /^(at|len|over|every|note)$/ && (value < 0 || value > 30)) fail(here, key " is in seconds, up to 30")
  } else if (key in CONTOUR) {
    if (value !~ /^[0-9]*\.?[0-9]+(,[0-9]*\.?[0-9]+)*$/) fail(here, key " takes numbers such as 300,900,400")
  } else if (!(key in TEXT)) {
    fail(here, "unknown option \"" key "\"")
  }
  option[id, key] = value
}

function check(id,    what) {
  what = name[id]
  if (id in notes) {
    if (!(what in program)) fail(here, "\"" what "\" is not in instruments.txt")
  } else if (what == "loop") {
    require(id, "tune beats")
  } else if (what in SOURCE) {
    require(id, what == "drum" ? "key" : what == "throat" ? "hz f1 f2 len" : "hz len")
  } else if (!(("block " what) in layers) || recipe == "block " what) {
    fail(here, what in program ? what " needs notes, as in " what " \"CEG\"" : "\"" what "\" is not in blocks.sounds or defined above")
  }
}

function require(id, keys,    key, i) {
  for (i = split(keys, key, " "); i; i--) if (!((id, key[i]) in option)) fail(here, name[id] " needs " key[i] "=")
}
