# shellcheck shell=bash disable=SC2034,SC2154
# Source this with $root set to the repository: what the playable game needs, and how it is built.
game_folder=$root/artifacts/play
game_packages=(
  libfontconfig1
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libpulse0
)

game_is_stale() {
  [[ ! -f $game_folder/built || -n $(find "$root"/{src,content,Directory.*.props} -newer "$game_folder/built" -print -quit) ]]
}

# publish PROJECT FOLDER
publish() {
  dotnet publish "$1" --output "$2" --verbosity quiet --nologo --disable-build-servers >&2 </dev/null || return 1
  # The art is cut once, here, so that no player's start spends seconds on it.
  dotnet exec --runtimeconfig "$2/tessaly.runtimeconfig.json" "$2/tessaly.dll" --cut-art-into "$2/cuts" </dev/null
}

build_game() {
  game_is_stale || return 0
  command -v dotnet >/dev/null || { echo "Tessaly needs the .NET 10 SDK, and there is no dotnet on the path." >&2; return 1; }
  echo "Building Tessaly" >&2
  rm -rf "$game_folder"
  mkdir -p "$game_folder"
  # Dated from the start of the build, so that an edit made meanwhile is not missed.
  touch "$game_folder/building"
  publish "$root/src/desktop" "$game_folder" && mv "$game_folder/building" "$game_folder/built"
}
